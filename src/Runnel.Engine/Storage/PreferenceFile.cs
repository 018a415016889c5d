using System.Text.Json;

namespace Runnel.Engine;

/// <summary>
/// The file behind the preferences, with its backup. A crash at any moment leaves the old file or the new.
/// </summary>
internal sealed class PreferenceFile(string folder)
{
    private readonly string m_Path = Path.Combine(folder, Preferences.FILE_NAME);

    /// <summary>Set while a file that did not read is still in its place, where a write would destroy it.</summary>
    private bool m_IsDamagedInPlace;

    private string BackupPath => m_Path + ".bak";

    /// <summary>The stored values; those of the backup when the file is damaged or gone.</summary>
    public Dictionary<string, object> Load()
    {
        if (Read(m_Path) is { } values)
        {
            return values;
        }

        m_IsDamagedInPlace = Path.Exists(m_Path) && !SetAside(m_Path, File.Move);
        return LoadBackup() ?? [];
    }

    /// <summary>The values before the last write, or null.</summary>
    public Dictionary<string, object>? LoadBackup()
    {
        var values = Read(BackupPath);
        if (values is null && File.Exists(BackupPath))
        {
            SetAside(BackupPath, File.Move);
        }

        return values;
    }

    /// <summary>Keeps a copy of the file as it is, for one that reads but holds a damaged value.</summary>
    public void KeepCopy()
    {
        if (File.Exists(m_Path))
        {
            SetAside(m_Path, File.Copy);
        }
    }

    /// <summary>Writes the values and tells whether that worked.</summary>
    public bool Save(Dictionary<string, object> values) => Attempt($"write {m_Path}", () =>
    {
        if (m_IsDamagedInPlace && Path.Exists(m_Path))
        {
            File.Move(m_Path, FreeDamagedName(m_Path));
        }

        m_IsDamagedInPlace = false;
        string fresh = m_Path + ".new";
        using (FileStream stream = File.Create(fresh))
        {
            Write(stream, values);
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(m_Path))
        {
            File.Replace(fresh, m_Path, BackupPath);
        }
        else
        {
            File.Move(fresh, m_Path);
        }
    });

    private static void Write(Stream stream, Dictionary<string, object> values)
    {
        var contents = new Contents(Pick<int>(), Pick<float>(), Pick<string>());
        JsonSerializer.Serialize(stream, contents, PreferenceJson.Default.Contents);

        Dictionary<string, T> Pick<T>() =>
            values.Where(entry => entry.Value is T).ToDictionary(entry => entry.Key, entry => (T)entry.Value);
    }

    private static Dictionary<string, object>? Read(string path)
    {
        Dictionary<string, object> values = [];
        bool isRead = Path.Exists(path) && Attempt($"read {path}", () =>
        {
            Contents contents = JsonSerializer.Deserialize(File.ReadAllBytes(path), PreferenceJson.Default.Contents)
                ?? throw new JsonException("The file holds nothing.");
            Take(contents.Ints);
            Take(contents.Floats);
            Take(contents.Texts);
        });
        return isRead ? values : null;

        void Take<T>(Dictionary<string, T> section)
        {
            foreach (var (key, value) in section)
            {
                values[key] = value ?? throw new JsonException($"{key} has no value.");
            }
        }
    }

    private static bool SetAside(string path, Action<string, string> moveOrCopy) => Attempt($"set {path} aside", () =>
    {
        string kept = FreeDamagedName(path);
        moveOrCopy(path, kept);
        Log.Error($"The damaged save is kept as {kept}");
    });

    private static string FreeDamagedName(string path) => Enumerable.Range(1, int.MaxValue)
        .Select(number => $"{path}.damaged-{number}")
        .First(name => !Path.Exists(name));

    private static bool Attempt(string what, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Error($"Could not {what}: {error.Message}");
            return false;
        }
    }

    internal sealed record Contents(
        Dictionary<string, int> Ints, Dictionary<string, float> Floats, Dictionary<string, string> Texts);
}
