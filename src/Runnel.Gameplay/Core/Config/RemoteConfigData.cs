namespace Runnel.Core;

/// <summary>One value that a remote configuration may set.</summary>
public sealed class RemoteConfigData
{
    /// <summary>The key under which the fetched value is kept in the data store.</summary>
    public required string keyName;

    public string remoteKeyAndroid = "";
    public string remoteKeyIOS = "";
    public string testValue = "";
}
