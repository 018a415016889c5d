namespace Runnel.Core;

/// <summary>The secrets of the encrypted store. A save reads only with those that it was written with.</summary>
public sealed class SecureStoreConfig
{
    public required string keyNamePassPhrase;
    public required string valuePassPhrase;

    /// <summary>Eight bytes; Base64 in the settings file.</summary>
    public required byte[] salt;
}
