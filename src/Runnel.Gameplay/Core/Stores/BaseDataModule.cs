/*
 * Builds bools and objects on the int and string accessors that a subclass supplies, so a subclass
 * that changes how those are stored covers both.
 */
namespace Runnel.Core;

/// <summary>What the stores over the engine's preferences share: a bool is an int, and an object is a text.</summary>
public abstract class BaseDataModule(IJsonService json) : IDataService
{
    private const int ABSENT = -1;

    public abstract void SetInt(string key, int value);

    public abstract void SetFloat(string key, float value);

    public abstract void SetString(string key, string value);

    public abstract int GetInt(string key, int defaultValue);

    public abstract float GetFloat(string key, float defaultValue);

    public abstract string GetString(string key, string defaultValue);

    public abstract bool HasKey(string key);

    public void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    /// <summary>
    /// ABSENT tells a missing key from a stored false: -1 gives defaultValue, 0 gives false and 1
    /// gives true.
    /// </summary>
    public bool GetBool(string key, bool defaultValue) =>
        GetInt(key, ABSENT) is not ABSENT and var value ? value != 0 : defaultValue;

    public void SetObject(string key, object value) => SetString(key, json.ToJson(value));

    /// <summary>
    /// For a reference type, a null from the parser falls back to defaultValue.
    /// </summary>
    public T GetObject<T>(string key, T defaultValue) => json.FromJson<T>(GetString(key, "")) ?? defaultValue;

    public void Save() => Prefs.Save();

    public void Load(Action callback)
    {
    }
}
