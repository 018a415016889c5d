/*
 * Orders version strings number by number rather than as text, through System.Version.
 */
namespace Runnel.Core;

/// <summary>Compares versions of two to four numbers with dots between them.</summary>
public static class CompareVersion
{
    public static bool IsHigher(string version, string compareVersion) => Compare(version, compareVersion) > 0;

    public static bool IsLower(string version, string compareVersion) => Compare(version, compareVersion) < 0;

    public static bool IsEqual(string version, string compareVersion) => Compare(version, compareVersion) == 0;

    public static bool IsHigherOrEqual(string version, string compareVersion) => Compare(version, compareVersion) >= 0;

    public static bool IsLowerOrEqual(string version, string compareVersion) => Compare(version, compareVersion) <= 0;

    /// <summary>
    /// 1.10 is higher than 1.9. A part left out ranks below zero, so 1.2 is lower than 1.2.0. Parse
    /// throws on null, a single number or a suffix such as 1.2b.
    /// </summary>
    private static int Compare(string a, string b) => Version.Parse(a).CompareTo(Version.Parse(b));
}
