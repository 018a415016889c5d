namespace Runnel.Core;

/// <summary>Values that are worked out once and then kept by name. Without a name the type's own is used.</summary>
internal sealed class Memo
{
    // Every tile and cell has memos, and most never use them.
    private Dictionary<string, object?>? m_Values;

    public T GetOrCreate<T>(string? name, Func<T> create)
    {
        if (m_Values is null || !m_Values.TryGetValue(KeyOf<T>(name), out object? value))
        {
            value = create();
            Set(name, (T)value!);
        }

        return (T)value!;
    }

    public T? Find<T>(string? name) => m_Values?.GetValueOrDefault(KeyOf<T>(name)) is { } value ? (T)value : default;

    public void Set<T>(string? name, T value) => (m_Values ??= [])[KeyOf<T>(name)] = value;

    public void Remove<T>(string? name) => m_Values?.Remove(KeyOf<T>(name));

    public void Clear() => m_Values = null;

    private static string KeyOf<T>(string? name) => string.IsNullOrEmpty(name) ? typeof(T).FullName! : name;
}
