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

    private readonly RetriedWrites m_Writes = new();

    /// <summary>Whether the last write failed.</summary>
    public bool IsFailing => m_Writes.IsFailing;

    /// <summary>Whether there was a save but neither it nor its backup reads, so that the values start empty.</summary>
    public bool IsSaveLost { get; private set; }

    /// <summary>The file that the values were loaded from, and that holds them once they are written.</summary>
    public string LoadedFile => m_Stage is Stage.FromBackup or Stage.BackupDamaged ? BackupPath : m_Path;

    /// <summary>The file that the last write made the backup.</summary>
    public string BackupPath => m_Path + ".bak";

    /// <summary>
    /// The stored values; those of the backup when the file is damaged or gone. A damaged file is told in one line:
    /// what is wrong with it, where it is kept, and where the values come from instead.
    /// </summary>
    public Dictionary<string, object> Load()
    {
        var (values, fault) = Read(m_Path);
        if (values is not null)
        {
            m_Stage = Stage.FromFile;
            return values;
        }

        m_Stage = Stage.FromBackup;
        var (backup, backupFault) = Read(BackupPath);
        if (fault is null && backupFault is null)
        {
            return backup ?? [];
        }

        List<string> faults = [];
        if (fault is not null)
        {
            faults.Add($"The save file {m_Path} {fault} and {SetAside(m_Path)}");
        }

        if (backupFault is not null)
        {
            string which = faults.Count == 0 ? "The backup" : "the backup";
            faults.Add($"{which} {BackupPath} {backupFault} and {SetAside(BackupPath)}");
        }

        IsSaveLost = backup is null;
        string instead = IsSaveLost ? "the game starts afresh" : $"the progress comes from the backup {BackupPath}";
        Log.Error($"{string.Join("; ", faults)}; {instead}.");
        return backup ?? [];
    }

    /// <summary>The values before the last write, or null.</summary>
    public Dictionary<string, object>? LoadBackup()
    {
        var (values, fault) = Read(BackupPath);
        if (fault is not null)
        {
            Log.Error($"The backup {BackupPath} {fault} and {SetAside(BackupPath)}.");
        }

        return values;
    }

    /// <summary>
    /// For a file that reads but holds a damaged value: a copy of it is kept, once however many of its values are
    /// damaged, and it never becomes the backup, so that the sound backup stays until a sound file takes its place.
    /// </summary>
    /// <returns>Where the file is kept, in words, the first time; else null.</returns>
    public string? KeepLoadedFile()
    {
        string loaded = LoadedFile;
        if (m_Stage is not (Stage.FromFile or Stage.FromBackup) || !File.Exists(loaded))
        {
            return null;
        }

        // A run that ended before it could write leaves the damaged file in place for the next start, already kept.
        // One that cannot be copied now is moved aside by the next write.
        m_Stage = m_Stage == Stage.FromFile ? Stage.FileDamaged : Stage.BackupDamaged;
        string? kept = null;
        return Attempt(() => kept = FindKept(loaded) ?? PutAside(loaded, File.Copy))
            ? $"a copy of it is kept as {kept}"
            : "it cannot be copied now and is set aside at the next save";
    }

    /// <summary>The file that a start would take its values from now, or null when there is none.</summary>
    public string? LastGoodSave =>
        m_Stage is Stage.FromFile or Stage.Kept && File.Exists(m_Path) ? m_Path
        : File.Exists(BackupPath) ? BackupPath
        : null;

    /// <summary>Writes the values and tells whether that worked. A run of failed writes is logged once.</summary>
    public bool Save(Dictionary<string, object> values)
    {
        return m_Writes.Try(
            WriteAndReplace,
            began: failure => $"Could not write {m_Path}: {failure} Each later save tries again.",
            ended: failures => $"Saved {m_Path} again, after {failures} saves that failed.");

        void WriteAndReplace()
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
        }
    }

    /// <summary>
    /// Before a write, a damaged file that no copy keeps goes aside, so that the write neither loses it nor makes it
    /// the backup.
    /// </summary>
    private void SetAsideDamaged()
    {
        if (m_Stage is Stage.FromBackup or Stage.BackupDamaged && File.Exists(m_Path))
        {
            Log.Warning($"The damaged save file {m_Path} is now kept as {PutAside(m_Path, File.Move)}");
        }

        string? damaged = m_Stage switch
        {
            Stage.FileDamaged => m_Path,
            Stage.BackupDamaged => BackupPath,
            _ => null,
        };
        if (File.Exists(damaged) && FindKept(damaged) is null)
        {
            Log.Warning($"The damaged save file {damaged} is now kept as {PutAside(damaged, File.Move)}");
        }
    }

    private static void Write(Stream stream, Dictionary<string, object> values)
    {
        var contents = new Contents(Pick<int>(), Pick<float>(), Pick<string>());
        JsonSerializer.Serialize(stream, contents, PreferenceJson.Default.Contents);

        Dictionary<string, T> Pick<T>() =>
            values.Where(entry => entry.Value is T).ToDictionary(entry => entry.Key, entry => (T)entry.Value);
    }

    /// <returns>The values, or what is wrong with the file in words, or neither when there is no file.</returns>
    private static (Dictionary<string, object>? Values, string? Fault) Read(string path)
    {
        if (!Path.Exists(path))
        {
            return (null, null);
        }

        byte[] contents = [];
        Dictionary<string, object> values = [];
        try
        {
            contents = File.ReadAllBytes(path);
            Contents read = JsonSerializer.Deserialize(contents, PreferenceJson.Default.Contents)
                ?? throw new JsonException("The file holds nothing.");
            Take(read.Ints);
            Take(read.Floats);
            Take(read.Texts);
            return (values, null);
        }
        catch (JsonException)
        {
            return (null, IsCutShort(contents) ? "is cut short" : "is not a save at all");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return (null, $"cannot be read ({error.Message.TrimEnd('.')})");
        }

        void Take<T>(Dictionary<string, T> section)
        {
            foreach (var (key, value) in section)
            {
                values[key] = value ?? throw new JsonException($"{key} has no value.");
            }
        }
    }

    /// <summary>Whether the file is JSON as far as it goes, but ends before its values are whole.</summary>
    private static bool IsCutShort(byte[] contents)
    {
        var reader = new Utf8JsonReader(contents, isFinalBlock: false, state: default);
        try
        {
            while (reader.Read())
            {
            }
        }
        catch (JsonException)
        {
            return false;
        }

        return reader.TokenType == JsonTokenType.None || reader.CurrentDepth > 0
            || reader.BytesConsumed < contents.Length;
    }

    /// <summary>A copy of the file kept already, by this run or by one that ended before it could write.</summary>
    private static string? FindKept(string path)
    {
        byte[] contents = File.ReadAllBytes(path);
        return Directory.GetFiles(Path.GetDirectoryName(path)!, Path.GetFileName(path) + ".damaged-*")
            .FirstOrDefault(kept => File.ReadAllBytes(kept).AsSpan().SequenceEqual(contents));
    }

    /// <summary>Moves a damaged file out of the way for good.</summary>
    /// <returns>Where it is, in words.</returns>
    private static string SetAside(string path)
    {
        string? kept = null;
        return Attempt(() => kept = PutAside(path, File.Move))
            ? $"is kept as {kept}"
            : "stays in place until a save can move it aside";
    }

    /// <returns>The name that the file is kept under.</returns>
    private static string PutAside(string path, Action<string, string> moveOrCopy)
    {
        string kept = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{path}.damaged-{number}")
            .First(name => !Path.Exists(name));
        moveOrCopy(path, kept);
        return kept;
    }

    /// <summary>Makes the rename itself last through a power cut, where the system allows it.</summary>
    private void SyncFolder()
    {
        if (!FolderSync.TrySync(folder, out string? problem))
        {
            Log.Warning($"Could not sync {folder}: {problem}");
        }
    }

    private static bool Attempt(Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    internal sealed record Contents(
        Dictionary<string, int> Ints, Dictionary<string, float> Floats, Dictionary<string, string> Texts);
}
