using System.Text.Json;

namespace Runnel.Core;

/// <summary>The encrypted store. A value that fails its checks reads as absent.</summary>
public class SecurePlayerPrefsModule(IJsonService json) : BaseDataModule(json)
{
    public override void SetInt(string key, int value) => SecurityPlayerPrefs.SetNumber(Scoped(key), value);

    public override void SetFloat(string key, float value) => SecurityPlayerPrefs.SetNumber(Scoped(key), value);

    public override void SetString(string key, string value) =>
        SecurityPlayerPrefs.SetSecurityValue(Scoped(key), value);

    public override int GetInt(string key, int defaultValue) =>
        SecurityPlayerPrefs.GetNumber(Scoped(key), defaultValue);

    public override float GetFloat(string key, float defaultValue) =>
        SecurityPlayerPrefs.GetNumber(Scoped(key), defaultValue);

    public override string GetString(string key, string defaultValue) =>
        SecurityPlayerPrefs.GetSecurityValue(Scoped(key)) is not "" and var value ? value : defaultValue;

    public override bool HasKey(string key) => GetString(key, "") != "";

    /// <summary>
    /// Reads a record that the player would miss. When it is damaged a copy of the file is kept, and the backup's
    /// record is used if that is sound, else <paramref name="fresh"/>.
    /// </summary>
    public T GetRecord<T>(string key, T fresh)
        where T : class
    {
        if (ReadIfSound(key, fresh) is { } record)
        {
            return record;
        }

        string fault = SecurityPlayerPrefs.IsDamaged(Scoped(key)) ? "fails its checks" : "is not a record at all";
        string file = Prefs.LoadedFile;
        string kept = SecurityPlayerPrefs.RestoreFromBackup(Scoped(key)) ?? "it is kept already";
        T? restored = ReadIfSound(key, fresh);
        string instead = restored is null || restored == fresh
            ? "the record starts afresh"
            : $"the record comes from the backup {Prefs.BackupFile}";
        Log.Error($"The save file {file} holds a {key} record that {fault}; {kept}, and {instead}.");
        return restored ?? fresh;
    }

    /// <summary>The name under which a key is hashed.</summary>
    protected virtual string Scoped(string key) => key;

    private T? ReadIfSound<T>(string key, T fresh)
        where T : class
    {
        try
        {
            return SecurityPlayerPrefs.IsDamaged(Scoped(key)) ? null : GetObject(key, fresh);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}

/// <summary>The editor's encrypted store. Its keys are its own, so that it never touches a real save.</summary>
public sealed class SecurePlayerPrefsUtilModule(IJsonService json) : SecurePlayerPrefsModule(json)
{
    protected override string Scoped(string key) => "Editor." + key;
}
