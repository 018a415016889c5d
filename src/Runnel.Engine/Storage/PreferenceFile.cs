namespace Runnel.Engine;

/// <summary>
/// The file behind the preferences, with its backup. A crash at any moment leaves the old file or the new.
/// </summary>
internal sealed partial class PreferenceFile(string folder)
{
    private readonly string m_Path = Path.Combine(folder, Preferences.FILE_NAME);
    private readonly RetriedWrites m_Writes = new();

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
        /// Neither the file nor its backup gave values, so that they start empty: a write sets aside a file still in
        /// place, which is one that did not read.
        /// </summary>
        Afresh,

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

    /// <summary>What moves the stage on, once the values are loaded.</summary>
    private enum Change
    {
        /// <summary>A value of the loaded file is found damaged.</summary>
        DamageFound,

        /// <summary>A write has put the values in the file.</summary>
        Written,
    }

    /// <summary>Whether the last write failed.</summary>
    public bool IsFailing => m_Writes.IsFailing;

    /// <summary>Whether there was a save but neither it nor its backup reads, so that the values start empty.</summary>
    public bool IsSaveLost { get; private set; }

    /// <summary>The file that the values were loaded from, and that holds them once they are written.</summary>
    public string LoadedFile => m_Stage is Stage.FromBackup or Stage.BackupDamaged ? BackupPath : m_Path;

    /// <summary>The file that the last write made the backup.</summary>
    public string BackupPath => m_Path + ".bak";

    /// <summary>The file that a start would take its values from now, or null when there is none.</summary>
    public string? LastGoodSave =>
        m_Stage is Stage.FromFile or Stage.Kept && File.Exists(m_Path) ? m_Path
        : File.Exists(BackupPath) ? BackupPath
        : null;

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

        var (backup, backupFault) = Read(BackupPath);
        m_Stage = backup is null ? Stage.Afresh : Stage.FromBackup;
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

    /// <summary>Writes the values and tells whether that worked. A run of failed writes is logged once.</summary>
    public bool Save(Dictionary<string, object> values) => m_Writes.Try(
        () => WriteAndReplace(values),
        began: failure => $"Could not write {m_Path}: {failure} Each later save tries again.",
        ended: failures => $"Saved {m_Path} again, after {failures} writes that failed.");

    /// <summary>The one place where the stage changes after the load.</summary>
    private void MoveOn(Change change) => m_Stage = (change, m_Stage) switch
    {
        (Change.DamageFound, Stage.FromFile) => Stage.FileDamaged,
        (Change.DamageFound, Stage.FromBackup) => Stage.BackupDamaged,
        (Change.Written, Stage.FromFile or Stage.FromBackup or Stage.Afresh) => Stage.FromFile,
        (Change.Written, _) => Stage.Kept,
        _ => m_Stage,
    };

    private void WriteAndReplace(Dictionary<string, object> values)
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
            ReplaceKeepingBackup(fresh);
        }
        else
        {
            File.Move(fresh, m_Path, overwrite: true);
        }

        MoveOn(Change.Written);
        SyncFolder();
    }

    /// <summary>Puts the new file in the place of the last save, which becomes the backup.</summary>
    /// <exception cref="IOException">The replace failed, told in words of its own: the last save is as it was.
    /// </exception>
    private void ReplaceKeepingBackup(string fresh)
    {
        try
        {
            File.Replace(fresh, m_Path, BackupPath);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new IOException(
                $"the last save cannot be kept as the backup {BackupPath} while the new one takes its place "
                + $"({error.Message}). The last save stays as it was, without the progress since.",
                error);
        }
    }

    /// <summary>Makes the rename itself last through a power cut, where the system allows it.</summary>
    private void SyncFolder()
    {
        if (!FolderSync.TrySync(folder, out string? problem))
        {
            Log.Warning($"Could not sync {folder}: {problem}");
        }
    }
}
