namespace Runnel.Engine;

/// <summary>Assets that the game asks for by path. They are made on request and not kept.</summary>
public sealed class ResourceLibrary
{
    private readonly List<(string Prefix, Func<string, object?> Make)> m_Sources = [];

    /// <summary>Serves the paths that begin with a prefix; <paramref name="make"/> is given the rest.</summary>
    public void Register(string prefix, Func<string, object?> make) => m_Sources.Add((prefix, make));

    /// <summary>The asset at a path, or null when there is none of that type. Later sources win.</summary>
    public T? Load<T>(string path)
        where T : class
    {
        var (prefix, make) = m_Sources.FindLast(source => path.StartsWith(source.Prefix, StringComparison.Ordinal));
        return make?.Invoke(path[prefix.Length..]) as T;
    }
}
