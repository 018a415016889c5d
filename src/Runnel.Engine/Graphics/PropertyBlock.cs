namespace Runnel.Engine;

/// <summary>Values for a shader's properties. Numbers, vectors and colours are all kept as four floats.</summary>
public class PropertyBlock
{
    private readonly List<(ShaderProperty Property, Vector4 Value, Texture? Texture)> m_Entries = [];

    /// <summary>Counts the changes, so that a renderer knows whether what it drew with them still stands.</summary>
    public int Version { get; private set; }

    /// <summary>Sets a number.</summary>
    public void Set(ShaderProperty property, float value) => Store(property, new Vector4(value, 0, 0, 0), null);

    /// <summary>Sets a vector or a colour.</summary>
    public void Set(ShaderProperty property, Vector4 value) => Store(property, value, null);

    /// <summary>Sets a texture.</summary>
    public void Set(ShaderProperty property, Texture texture) => Store(property, default, texture);

    /// <summary>A property's value, or null when it is not set. A number is in X.</summary>
    public Vector4? Find(ShaderProperty property) => IndexOf(property) is >= 0 and var i ? m_Entries[i].Value : null;

    /// <summary>A property's texture, or null when it is not set.</summary>
    public Texture? FindTexture(ShaderProperty property) =>
        IndexOf(property) is >= 0 and var i ? m_Entries[i].Texture : null;

    /// <summary>A property as a colour; white when it is not set.</summary>
    public Color GetColor(ShaderProperty property) => Color.From(Find(property) ?? Vector4.One);

    /// <summary>Takes the values of another block in place of its own.</summary>
    public void CopyFrom(PropertyBlock other)
    {
        m_Entries.Clear();
        m_Entries.AddRange(other.m_Entries);
        Version++;
    }

    private void Store(ShaderProperty property, Vector4 value, Texture? texture)
    {
        int index = IndexOf(property);
        if (index < 0)
        {
            m_Entries.Add((property, value, texture));
        }
        else if (m_Entries[index] != (property, value, texture))
        {
            m_Entries[index] = (property, value, texture);
        }
        else
        {
            return;
        }

        Version++;
    }

    private int IndexOf(ShaderProperty property)
    {
        int index = m_Entries.Count - 1;
        while (index >= 0 && m_Entries[index].Property != property)
        {
            index--;
        }

        return index;
    }
}
