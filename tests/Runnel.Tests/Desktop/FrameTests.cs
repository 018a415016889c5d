using SkiaSharp;

namespace Runnel.Tests;

/// <summary>
/// The window draws again only what has changed since the frame before. A picture taken after a run of drawn frames
/// must therefore be the one that a single fresh frame shows.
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

    private void Shoot(string folder, string[] options)
    {
        string path = Directory.CreateDirectory(Path.Combine(m_Folder.Path, folder)).FullName;
        ToolRun run = GameProcess.RunTools(
            ["shot", SCRIPT.Replace("save ", $"save {path}/", StringComparison.Ordinal), .. options], display.Name);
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
