namespace Runnel.Core;

/// <summary>Loads textures from the packaged resources.</summary>
public interface ILoadResourceService
{
    /// <summary>The texture at a path; null for an empty path or when there is none.</summary>
    Texture? LoadTexture2D(string path);
}

/// <summary>For resources that are textures.</summary>
public sealed class LoadResource : ILoadResourceService
{
    public Texture? LoadTexture2D(string path) => path == "" ? null : Resources.Load<Texture>(path);
}

/// <summary>For resources that are the bytes of an image file.</summary>
public sealed class BinaryLoadResource : ILoadResourceService
{
    public Texture? LoadTexture2D(string path) =>
        path != "" && Resources.Load<byte[]>(path) is { } file ? Texture.Decode(file) : null;
}
