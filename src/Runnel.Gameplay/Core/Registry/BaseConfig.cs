using System.Text.Json.Serialization;

namespace Runnel.Core;

/// <summary>A configuration asset that works its derived tables out once.</summary>
public abstract class BaseConfig
{
    private readonly Memo m_Created = new();

    /// <summary>The asset's name. One read from the content is named after its file, as "classic/sheets/7".</summary>
    [JsonIgnore]
    public string name = "";

    /// <summary>Raised in the editor for an asset that should be written back to its file.</summary>
    public event Action? SaveRequested;

    /// <summary>The value kept under a name, or under its type's; the first call makes it.</summary>
    public T SingleCreateIfNotExist<T>(Func<T> createFunc, string? customName = null) =>
        m_Created.GetOrCreate(customName, createFunc);

    /// <inheritdoc cref="SingleCreateIfNotExist{T}(Func{T}, string?)"/>
    public T SingleCreateIfNotExist<T>(string? customName, Func<T> createFunc) =>
        m_Created.GetOrCreate(customName, createFunc);

    /// <summary>Replaces a kept value.</summary>
    public void SetSingleCreateIfNotExist<T>(T obj, string? customName = null) => m_Created.Set(customName, obj);

    /// <summary>Forgets the value kept under a name.</summary>
    public void SingleClear(string customName) => m_Created.Remove<object>(customName);

    /// <summary>Forgets the value kept under a type's name.</summary>
    public void SingleClear<T>() => m_Created.Remove<T>(null);

    /// <summary>Saves the asset in the editor; does nothing in the player.</summary>
    public void SetDirtyAndSave()
    {
        if (App.IsEditor)
        {
            SaveRequested?.Invoke();
        }
    }
}
