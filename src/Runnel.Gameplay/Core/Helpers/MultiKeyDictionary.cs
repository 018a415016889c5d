namespace Runnel.Core;

/// <summary>A map of maps, whose inner maps come into being when they are first indexed.</summary>
public sealed class MultiKeyDictionary<K1, K2, V>
    where K1 : notnull
    where K2 : notnull
{
    private readonly Dictionary<K1, Dictionary<K2, V>> m_Outer = [];

    public Dictionary<K2, V> this[K1 key1] => m_Outer.TryGetValue(key1, out var inner) ? inner : m_Outer[key1] = [];

    public bool ContainsKey(K1 key1, K2 key2) => m_Outer.TryGetValue(key1, out var inner) && inner.ContainsKey(key2);
}
