namespace Runnel.Engine;

/// <summary>A flat map from keys to ints, floats and texts that outlives the run once it is saved.</summary>
public sealed class Preferences
{
    /// <summary>The name of the file in the data folder.</summary>
    public const string FILE_NAME = "preferences.json";

    private readonly string m_Folder;
    private readonly PreferenceFile m_File;
    private readonly Dictionary<string, object> m_Values;
    private bool m_IsChanged;

    internal Preferences(string folder)
    {
        m_Folder = folder;
        m_File = new PreferenceFile(folder);
        m_Values = m_File.Load();
    }

    /// <summary>Whether the last write failed. Each later <see cref="Save"/> tries again.</summary>
    public bool IsWriteFailing => m_File.IsFailing;

    /// <summary>
    /// What the player is told when the game ends with its last write failed: that the latest progress is not saved,
    /// and where the last good save is.
    /// </summary>
    public string NotSavedMessage => m_File.LastGoodSave is { } lastGood
        ? $"The latest progress could not be saved; the last good save is {lastGood}."
        : $"The latest progress could not be saved, and there is no earlier save in {m_Folder}.";

    /// <summary>Whether a value of any type is stored under a key.</summary>
    public bool HasKey(string key) => m_Values.ContainsKey(key);

    /// <summary>The int under a key, or the default.</summary>
    public int GetInt(string key, int defaultValue = 0) => Get(key, defaultValue);

    /// <summary>The float under a key, or the default.</summary>
    public float GetFloat(string key, float defaultValue = 0) => Get(key, defaultValue);

    /// <summary>The text under a key, or the default.</summary>
    public string GetString(string key, string defaultValue = "") => Get(key, defaultValue);

    /// <summary>Stores an int.</summary>
    public void SetInt(string key, int value) => Set(key, value);

    /// <summary>Stores a float.</summary>
    public void SetFloat(string key, float value) => Set(key, value);

    /// <summary>Stores a text.</summary>
    public void SetString(string key, string value) => Set(key, value);

    /// <summary>Removes one value.</summary>
    public void DeleteKey(string key) => m_IsChanged |= m_Values.Remove(key);

    /// <summary>Removes every value.</summary>
    public void DeleteAll()
    {
        m_Values.Clear();
        m_IsChanged = true;
    }

    /// <summary>Writes the file if anything has changed. A failed write is logged and tried again next time.</summary>
    public void Save() => m_IsChanged = m_IsChanged && !m_File.Save(m_Values);

    /// <summary>The file that the values came from, for a caller that tells of a damaged one.</summary>
    public string LoadedFile => m_File.LoadedFile;

    /// <summary>The backup of the file.</summary>
    public string BackupFile => m_File.BackupPath;

    /// <summary>
    /// Whether there was a save but neither it nor its backup could be read, so that the game started afresh. The
    /// damaged files are kept.
    /// </summary>
    public bool IsSaveLost => m_File.IsSaveLost;

    /// <summary>
    /// For a caller that finds a value damaged and does without it: keeps a copy of the file, once, and keeps the
    /// backup from becoming the damaged file at the next write.
    /// </summary>
    /// <returns>Where the file is kept, in words, the first time; else null.</returns>
    public string? KeepDamagedFile() => m_File.KeepLoadedFile();

    /// <summary>
    /// For a caller that finds a value damaged: keeps a copy of the file, then puts the backup's value in its place, or
    /// nothing when the backup has none.
    /// </summary>
    /// <returns>Where the file is kept, in words, the first time; else null.</returns>
    public string? RestoreFromBackup(string key)
    {
        string? kept = m_File.KeepLoadedFile();
        DeleteKey(key);
        if (m_File.LoadBackup()?.GetValueOrDefault(key) is { } earlier)
        {
            Set(key, earlier);
        }

        return kept;
    }

    private T Get<T>(string key, T defaultValue) => m_Values.GetValueOrDefault(key) is T value ? value : defaultValue;

    private void Set(string key, object value)
    {
        m_IsChanged |= !value.Equals(m_Values.GetValueOrDefault(key));
        m_Values[key] = value;
    }
}
