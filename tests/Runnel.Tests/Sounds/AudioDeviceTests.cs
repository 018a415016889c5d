namespace Runnel.Tests;

/// <summary>What the program sends to the sound card, caught in a file by the audio driver that writes one.</summary>
public sealed class AudioDeviceTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    /// <summary>The bytes of two seconds of sound, which the device plays after the win.</summary>
    private const long AFTER_WIN = 2 * AudioClip.SAMPLE_RATE * sizeof(float);

    private readonly TemporaryFolder m_Folder = new();

    public void Dispose() => m_Folder.Dispose();

    [WindowTheory]
    [InlineData("", true)]
    [InlineData("isSoundOn=false", false)]
    [InlineData("isHaveSound=false", false)]
    public void TheSoundsReachTheDeviceUnclippedUnlessEitherSwitchIsOff(string setting, bool isHeard)
    {
        // This stores the consent, so that the program goes straight to the level, and finds a tile to turn.
        Vector2 tile;
        using (var rehearsal = new GameDriver(new PlaySetup { DataFolder = m_Folder.Path }))
        {
            new Bot(rehearsal).WaitForRest();
            tile = Board.ScreenPositionOf(Assert.Single(Board.WrongTiles()));
        }

        string file = m_Folder.File("heard.raw");
        string[] arguments = setting == "" ? [] : ["--editor", "--set", setting];
        using (var game = new GameProcess(display, m_Folder.Path, arguments, DiskAudio(file)))
        {
            // The tile's turn is heard first, and the win's own sounds follow it.
            game.WinWithOneClick(tile);
            long atWin = new FileInfo(file).Length;
            game.WaitUntil(() => new FileInfo(file).Length - atWin >= AFTER_WIN, "the win's sounds to be played");
            Assert.Equal(0, game.Signal("TERM").ExitCode);
        }

        float[] heard = Samples(file);
        Assert.True(heard.Length > 0, "Nothing was written.");
        float loudest = heard.Max(MathF.Abs);
        if (isHeard)
        {
            Assert.InRange(loudest, 0.05f, 0.95f);

            // The first sound comes in softly rather than with a click.
            int first = Array.FindIndex(heard, sample => sample != 0);
            Assert.InRange(MathF.Abs(heard[first]), 0, 0.01f);
        }
        else
        {
            Assert.Equal(0, loudest);
        }
    }

    /// <summary>Sends the sound, as floats at the mixer's own rate and in one channel, into a file.</summary>
    private static (string Name, string Value)[] DiskAudio(string file) =>
    [
        ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", file), ("SDL_AUDIO_FORMAT", "F32"),
        ("SDL_AUDIO_CHANNELS", "1"), ("SDL_AUDIO_FREQUENCY", $"{AudioClip.SAMPLE_RATE}"),
    ];

    private static float[] Samples(string file)
    {
        byte[] bytes = File.ReadAllBytes(file);
        float[] samples = new float[bytes.Length / sizeof(float)];
        Buffer.BlockCopy(bytes, 0, samples, 0, samples.Length * sizeof(float));
        return samples;
    }
}
