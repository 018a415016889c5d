using System.Text.Json;

namespace Runnel.Engine;

/// <summary>
/// The file behind the preferences, with its backup. A crash at any moment leaves the old file or the new.
/// </summary>
internal sealed class PreferenceFile(string folder)
{
    private readonly string m_Path = Path.Combine(folder, Preferences.FILE_NAME);

    /// <summary>
    /// Damaged files that could not be set aside, and stay in their places until a write moves them. Until then a crash
    /// leaves them where the next start finds them again.
    /// </summary>
    private readonly HashSet<string> m_DamagedInPlace = [];

    /// <summary>The file whose values were loaded.</summary>
    private string m_LoadedFrom = "";

    /// <summary>Set once the loaded file, found damaged, has been dealt with.</summary>
    private bool m_IsLoadedFileKept;

    /// <summary>
    /// Set while the file in place is damaged and a copy keeps it: the next write replaces it and leaves the backup.
    /// </summary>
    private bool m_IsCopyInPlace;

    /// <summary>Whether the last write failed.</summary>
    public bool IsFailing { get; private set; }

    private string BackupPath => m_Path + ".bak";

    /// <summary>The stored values; those of the backup when the file is damaged or gone.</summary>
    public Dictionary<string, object> Load()
    {
        if (Read(m_Path) is { } values)
        {
            m_LoadedFrom = m_Path;
            return values;
        }

        if (Path.Exists(m_Path) && !SetAside(m_Path, File.Move))
        {
            m_DamagedInPlace.Add(m_Path);
        }

        m_LoadedFrom = BackupPath;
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

    /// <summary>
    /// For a file that reads but holds a damaged value: a copy of it is kept, once however many of its values are
    /// damaged, and it never becomes the backup, so that the sound backup stays until a sound file takes its place.
    /// </summary>
    public void KeepLoadedFile()
    {
        if (m_IsLoadedFileKept || !File.Exists(m_LoadedFrom))
        {
            return;
        }

        // A run that ended before it could write leaves the damaged file in place for the next start, already kept.
        m_IsLoadedFileKept = true;
        string loaded = m_LoadedFrom;
        bool isKept = Attempt($"set {loaded} aside", () =>
        {
            if (!IsKeptAlready(loaded))
            {
                PutAside(loaded, File.Copy);
            }
        });
        if (!isKept)
        {
            m_DamagedInPlace.Add(m_LoadedFrom);
        }
        else if (m_LoadedFrom == m_Path)
        {
            m_IsCopyInPlace = true;
        }
    }

    /// <summary>Writes the values and tells whether that worked.</summary>
    public bool Save(Dictionary<string, object> values)
    {
        IsFailing = !Attempt($"write {m_Path}", () =>
        {
            foreach (string damaged in m_DamagedInPlace.ToArray())
            {
                if (Path.Exists(damaged))
                {
                    PutAside(damaged, File.Move);
                }

                m_DamagedInPlace.Remove(damaged);
            }

            string fresh = m_Path + ".new";
            using (FileStream stream = File.Create(fresh))
            {
                Write(stream, values);
                stream.Flush(flushToDisk: true);
            }

            if (File.Exists(m_Path) && !m_IsCopyInPlace)
            {
                File.Replace(fresh, m_Path, BackupPath);
            }
            else
            {
                File.Move(fresh, m_Path, overwrite: true);
            }

            m_IsCopyInPlace = false;
            SyncFolder();
        });
        return !IsFailing;
    }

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

    private static bool IsKeptAlready(string path)
    {
        byte[] contents = File.ReadAllBytes(path);
        return Directory.GetFiles(Path.GetDirectoryName(path)!, Path.GetFileName(path) + ".damaged-*")
            .Any(kept => File.ReadAllBytes(kept).AsSpan().SequenceEqual(contents));
    }

    private static bool SetAside(string path, Action<string, string> moveOrCopy) =>
        Attempt($"set {path} aside", () => PutAside(path, moveOrCopy));

    private static void PutAside(string path, Action<string, string> moveOrCopy)
    {
        string kept = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{path}.damaged-{number}")
            .First(name => !Path.Exists(name));
        moveOrCopy(path, kept);
        Log.Error($"The damaged save is kept as {kept}");
    }

    /// <summary>Makes the rename itself last through a power cut, where the system allows it.</summary>
    private void SyncFolder()
    {
        if (!FolderSync.TrySync(folder, out string? problem))
        {
            Log.Warning($"Could not sync {folder}: {problem}");
        }
    }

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
