namespace Runnel.Tests;

/// <summary>Saves over and over, in a process of its own, for a test to kill it in the act.</summary>
internal static class EndlessSaver
{
    private const string COUNT_KEY = "Count";

    /// <summary>Makes the file long enough for a kill to fall in the middle of writing it.</summary>
    private static readonly string s_Ballast = new('~', 200_000);

    /// <summary>Starts one. It prints the count that it loaded, and then each count that it has saved.</summary>
    public static ChildProcess Start(string dataFolder) => TestProgram.Start(nameof(EndlessSaver), dataFolder);

    public static void Run(string dataFolder)
    {
        using var host = new HeadlessHost(new HostOptions { DataFolder = dataFolder }, null);
        Prefs.SetString("Ballast", s_Ballast);
        for (int count = Prefs.GetInt(COUNT_KEY); ; count++)
        {
            Prefs.SetInt(COUNT_KEY, count);
            Prefs.Save();
            Console.WriteLine(count);
        }
    }
}
