namespace Runnel.Services;

/// <summary>Keeps keys and tokens out of the log, which is mailed to support.</summary>
internal static class Secret
{
    /// <summary>Tells whether a secret is set, and nothing more.</summary>
    public static string Mask(string secret) => string.IsNullOrWhiteSpace(secret) ? "null" : "********";
}
