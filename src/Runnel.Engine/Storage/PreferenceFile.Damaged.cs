namespace Runnel.Engine;

/// <summary>How a damaged file is kept: set aside for good, or copied while its values are still in use.</summary>
internal sealed partial class PreferenceFile
{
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
        MoveOn(Change.DamageFound);
        return Try(() => FindKept(loaded) ?? PutAside(loaded, File.Copy)) is { } kept
            ? $"a copy of it is kept as {kept}"
            : "it cannot be copied now and is set aside at the next save";
    }

    /// <summary>
    /// Before a write, a damaged file that no copy keeps goes aside, so that the write neither loses it nor makes it
    /// the backup.
    /// </summary>
    private void SetAsideDamaged()
    {
        // The file is in place, though it did not give the values, when it could not be set aside as it was found.
        if (m_Stage is Stage.FromBackup or Stage.Afresh or Stage.BackupDamaged && File.Exists(m_Path))
        {
            MoveAside(m_Path);
        }

        string? damaged = m_Stage switch
        {
            Stage.FileDamaged => m_Path,
            Stage.BackupDamaged => BackupPath,
            _ => null,
        };
        if (File.Exists(damaged) && FindKept(damaged) is null)
        {
            MoveAside(damaged);
        }

        static void MoveAside(string path) =>
            Log.Warning($"The damaged save file {path} is now kept as {PutAside(path, File.Move)}");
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
    private static string SetAside(string path) => Try(() => PutAside(path, File.Move)) is { } kept
        ? $"is kept as {kept}"
        : "stays in place until a save can move it aside";

    /// <returns>The name that the file is kept under.</returns>
    private static string PutAside(string path, Action<string, string> moveOrCopy)
    {
        string kept = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{path}.damaged-{number}")
            .First(name => !Path.Exists(name));
        moveOrCopy(path, kept);
        return kept;
    }

    /// <returns>The name that a file is kept under, or null when the system does not let it be kept now.</returns>
    private static string? Try(Func<string> keep)
    {
        try
        {
            return keep();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
