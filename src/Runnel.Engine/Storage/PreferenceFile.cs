using System.Text.Json;

namespace Runnel.Engine;

/// <summary>
/// The file behind the preferences, with its backup. A crash at any moment leaves the old file or the new.
/// </summary>
internal sealed class PreferenceFile(string folder)
{
    private readonly string m_Path = Path.Combine(folder, Preferences.FILE_NAME);

    /// <summary>Where the values came from, and what a write must still do about a damaged file.</summary>
    private Stage m_Stage;

    /// <summary>
    /// The one lifecycle of the file and its backup over a run. A damaged file is kept once, and never becomes the
    /// backup; a file that did not read, or a damaged one that could not be copied, is set aside by the next write.
    /// </summary>
    private enum Stage
    {
        /// <summary>The values are the file's, and none is known to be damaged: a write makes it the backup.</summary>
        FromFile,

        /// <summary>
        /// The file did not read or was not there, and the values are the backup's: a write sets aside a file still in
        /// place, which is one that did not read, and leaves the backup as it is.
        /// </summary>
        FromBackup,

        /// <summary>
        /// The file holds a damaged value and is kept, by a copy or else by the next write, which puts a sound file in
        /// its place and leaves the backup as it is.
        /// </summary>
        FileDamaged,

        /// <summary>
        /// The backup, whose values were taken, holds a damaged value, and is kept by a copy or else by the next write.
        /// </summary>
        BackupDamaged,

        /// <summary>A damaged file has been kept and replaced; later damage keeps nothing more.</summary>
        Kept,
    }

    /// <summary>How many writes in a row have failed, up to the last.</summary>
    private int m_Failures;

    /// <summary>Whether the last write failed.</summary>
    public bool IsFailing => m_Failures > 0;

    private string BackupPath => m_Path + ".bak";

    /// <summary>The stored values; those of the backup when the file is damaged or gone.</summary>
    public Dictionary<string, object> Load()
    {
        if (Read(m_Path) is { } values)
        {
            m_Stage = Stage.FromFile;
            return values;
        }

        // A file that did not read and could not be set aside now is set aside by the first write.
        if (Path.Exists(m_Path))
        {
            SetAside(m_Path, File.Move);
        }

        m_Stage = Stage.FromBackup;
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
        (string loaded, Stage damaged) = m_Stage switch
        {
            Stage.FromFile => (m_Path, Stage.FileDamaged),
            Stage.FromBackup => (BackupPath, Stage.BackupDamaged),
            _ => ("", m_Stage),
        };
        if (!File.Exists(loaded))
        {
            return;
        }

        // A run that ended before it could write leaves the damaged file in place for the next start, already kept.
        // One that cannot be copied now is moved aside by the next write.
        m_Stage = damaged;
        Attempt($"set {loaded} aside", () =>
        {
            if (!IsKeptAlready(loaded))
            {
                PutAside(loaded, File.Copy);
            }
        });
    }

    /// <summary>The file that a start would take its values from now, or null when there is none.</summary>
    public string? LastGoodSave =>
        m_Stage is Stage.FromFile or Stage.Kept && File.Exists(m_Path) ? m_Path
        : File.Exists(BackupPath) ? BackupPath
        : null;

    /// <summary>
    /// Writes the values and tells whether that worked. A run of failed writes is logged when it begins and when a
    /// write works again, since every flush tries anew and would otherwise say the same thing each time.
    /// </summary>
    public bool Save(Dictionary<string, object> values)
    {
        Action<string>? report = IsFailing ? null : failure => Log.Warning($"{failure} Each later save tries again.");
        bool isWritten = Attempt($"write {m_Path}", () =>
        {
            SetAsideDamaged();
            string fresh = m_Path + ".new";
            using (FileStream stream = File.Create(fresh))
            {
                Write(stream, values);
                stream.Flush(flushToDisk: true);
            }

            if (File.Exists(m_Path) && m_Stage is Stage.FromFile or Stage.Kept)
            {
                File.Replace(fresh, m_Path, BackupPath);
            }
            else
            {
                File.Move(fresh, m_Path, overwrite: true);
            }

            m_Stage = m_Stage is Stage.FromFile or Stage.FromBackup ? Stage.FromFile : Stage.Kept;
            SyncFolder();
        }, report);
        if (isWritten && IsFailing)
        {
            Log.Warning($"Saved {m_Path} again, after {m_Failures} saves that failed.");
        }

        m_Failures = isWritten ? 0 : m_Failures + 1;
        return !IsFailing;
    }

    /// <summary>
    /// Before a write, a damaged file that no copy keeps goes aside, so that the write neither loses it nor makes it
    /// the backup.
    /// </summary>
    private void SetAsideDamaged()
    {
        if (m_Stage is Stage.FromBackup or Stage.BackupDamaged && File.Exists(m_Path))
        {
            PutAside(m_Path, File.Move);
        }

        string? damaged = m_Stage switch
        {
            Stage.FileDamaged => m_Path,
            Stage.BackupDamaged => BackupPath,
            _ => null,
        };
        if (File.Exists(damaged) && !IsKeptAlready(damaged))
        {
            PutAside(damaged, File.Move);
        }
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

    private static bool Attempt(string what, Action action) => Attempt(what, action, Log.Error);

    /// <param name="report">Tells of a failure, if it is to be told.</param>
    private static bool Attempt(string what, Action action, Action<string>? report)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            report?.Invoke($"Could not {what}: {error.Message}");
            return false;
        }
    }

    internal sealed record Contents(
        Dictionary<string, int> Ints, Dictionary<string, float> Floats, Dictionary<string, string> Texts);
}
