using SkiaSharp;

namespace Runnel.Tests;

/// <summary>
/// The window draws again only what has changed since the frame before. A picture taken after a run of drawn frames
/// must therefore be the one that a single fresh frame shows. And a picture is the same in any window.
/// </summary>
public sealed class FrameTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    /// <summary>Where two surfaces meet at one depth, the order of drawing may tip an edge pixel.</summary>
    private const int PIXELS_THAT_MAY_DIFFER = 20;

    private const string SCRIPT =
        "wait 3; solve 0.4; wait 1.5; save resting.png; solve 0.7; save turned.png; wait 0.05; save flowing.png";

    private readonly TemporaryFolder m_Folder = new();

    public void Dispose() => m_Folder.Dispose();

    [WindowTheory]
    [InlineData("--level", "220", "--set", "isHaveLevelKOV=false")]
    [InlineData("--level", "116")]
    public void PicturesAfterDrawnFramesAreThoseOfAFreshFrame(params string[] start)
    {
        Shoot("fresh", start);
        Shoot("drawn", [.. start, "--every-frame"]);
        foreach (string picture in (string[])["resting.png", "turned.png", "flowing.png"])
        {
            using var fresh = SKBitmap.Decode(Path.Combine(m_Folder.Path, "fresh", picture));
            using var drawn = SKBitmap.Decode(Path.Combine(m_Folder.Path, "drawn", picture));
            Assert.InRange(Differing(fresh, drawn), 0, PIXELS_THAT_MAY_DIFFER);
        }
    }

    /// <summary>
    /// The interface is drawn apart from the 3D picture and laid over it, so in a window with bars beside or above the
    /// picture it must still lie where it lies in a window of the picture's own size, and upright: the calendar's title
    /// at the top, its yellow Play button at the bottom.
    /// </summary>
    [WindowFact]
    public void TheInterfaceLiesUprightOnThePictureWhereverTheBarsAre()
    {
        const string CALENDAR = "wait 3; click btnDailyChallenge; wait 2; save calendar.png";
        string[] sizes = ["540x960", "700x960", "540x1100"];
        foreach (string size in sizes)
        {
            Shoot(size, ["--level", "30", "--set", "dailyChallengeVer=4", "--size", size], CALENDAR);
        }

        using var alone = SKBitmap.Decode(Path.Combine(m_Folder.Path, sizes[0], "calendar.png"));
        Assert.True(alone.GetPixel(120, 105) is { Blue: > 200, Red: < 100 }, "the title is not at the top");
        Assert.True(alone.GetPixel(270, 765) is { Red: > 200, Blue: < 100 }, "the Play button is not at the bottom");
        foreach (string size in sizes[1..])
        {
            using var barred = SKBitmap.Decode(Path.Combine(m_Folder.Path, size, "calendar.png"));
            Assert.InRange(Differing(alone, barred), 0, PIXELS_THAT_MAY_DIFFER);
        }
    }

    private void Shoot(string folder, string[] options, string script = SCRIPT)
    {
        string path = Directory.CreateDirectory(Path.Combine(m_Folder.Path, folder)).FullName;
        ToolRun run = GameProcess.RunTools(
            ["shot", script.Replace("save ", $"save {path}/", StringComparison.Ordinal), .. options], display.Name);
        Assert.Equal(new ToolRun(0, ""), run);
    }

    private static int Differing(SKBitmap first, SKBitmap second)
    {
        Assert.Equal((first.Width, first.Height), (second.Width, second.Height));
        int count = 0;
        for (int y = 0; y < first.Height; y++)
        {
            for (int x = 0; x < first.Width; x++)
            {
                count += first.GetPixel(x, y) == second.GetPixel(x, y) ? 0 : 1;
            }
        }

        return count;
    }
}
