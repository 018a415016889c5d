namespace Runnel.Services;

/// <summary>The settings of the services.</summary>
public sealed class ServicesConfig
{
    public required SecureStoreConfig secureStore;
    public AdjustAnalyticEventConfig? adjustEventConfig;
}
