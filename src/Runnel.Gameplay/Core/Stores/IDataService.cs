namespace Runnel.Core;

/// <summary>A key-value store. Each getter answers its default for a value that is absent.</summary>
public interface IDataService
{
    void SetInt(string key, int value);

    void SetBool(string key, bool value);

    void SetFloat(string key, float value);

    void SetString(string key, string value);

    /// <summary>Stores an object as its JSON text.</summary>
    void SetObject(string key, object value);

    int GetInt(string key, int defaultValue);

    bool GetBool(string key, bool defaultValue);

    float GetFloat(string key, float defaultValue);

    string GetString(string key, string defaultValue);

    /// <exception cref="System.Text.Json.JsonException">The stored text is not a <typeparamref name="T"/>.</exception>
    T GetObject<T>(string key, T defaultValue);

    /// <summary>Flushes every store to disk.</summary>
    void Save();

    /// <summary>Fetches a remote store's values and calls back. A local store never calls.</summary>
    void Load(Action callback);

    bool HasKey(string key);
}
