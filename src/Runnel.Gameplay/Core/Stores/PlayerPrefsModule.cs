/*
 * Hands each typed call to Prefs under the caller's own key, so direct Prefs calls find the same
 * value. SecurePlayerPrefsModule hashes its key names, so the two do not read each other's
 * entries. Bools and objects arrive here through BaseDataModule.
 */
namespace Runnel.Core;

/// <summary>The plain store: keys and values go to the engine's preferences as they are.</summary>
public sealed class PlayerPrefsModule(IJsonService json) : BaseDataModule(json)
{
    public override void SetInt(string key, int value) => Prefs.SetInt(key, value);

    public override void SetFloat(string key, float value) => Prefs.SetFloat(key, value);

    public override void SetString(string key, string value) => Prefs.SetString(key, value);

    public override int GetInt(string key, int defaultValue) => Prefs.GetInt(key, defaultValue);

    public override float GetFloat(string key, float defaultValue) => Prefs.GetFloat(key, defaultValue);

    public override string GetString(string key, string defaultValue) => Prefs.GetString(key, defaultValue);

    public override bool HasKey(string key) => Prefs.HasKey(key);
}
