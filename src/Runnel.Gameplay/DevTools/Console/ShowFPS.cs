namespace Runnel.DevTools;

/// <summary>Shows the frame time and the frame rate in the top left corner.</summary>
public sealed class ShowFPS : Component
{
    private const float SMOOTHING = 0.1f;
    private const int FONT_SIZE = 2 * Screen.HEIGHT / 100;
    private const int MARGIN = 14;

    private static readonly PerRun<float> s_TopOffset = new(() => 0);
    private static readonly OverlayStyle s_Style = OverlayStyle.Label with { FontSize = FONT_SIZE, Padding = MARGIN };

    /// <summary>The smoothed frame time, in seconds.</summary>
    public float deltaTime;

    /// <summary>The share of the screen's height that is left free above the counter.</summary>
    public static float topOffset
    {
        get => s_TopOffset.Value;
        set => s_TopOffset.Value = value;
    }

    /// <summary>Shows a text with a border, made of copies of it all round a square ring.</summary>
    public static void DrawTextWithOutline(
        OverlayRect area, string text, OverlayStyle style, Color borderColor, int borderWidth)
    {
        OverlayStyle border = style with { TextColor = borderColor };
        for (int x = -borderWidth; x <= borderWidth; x++)
        {
            for (int y = -borderWidth; y <= borderWidth; y++)
            {
                if (Math.Max(Math.Abs(x), Math.Abs(y)) == borderWidth)
                {
                    Overlay.Label(area.Moved(new Vector2(x, y)), text, border);
                }
            }
        }

        Overlay.Label(area, text, style);
    }

    protected override void OnFrame() => deltaTime += (Time.UnscaledDelta - deltaTime) * SMOOTHING;

    protected override void OnOverlay()
    {
        // Switched on during the overlay calls, it has not timed a frame yet.
        if (deltaTime > 0)
        {
            string text = FormattableString.Invariant($"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)");
            var area = new OverlayRect(0, topOffset * Screen.HEIGHT, Screen.WIDTH, FONT_SIZE + MARGIN);
            DrawTextWithOutline(area, text, s_Style, Color.Black, borderWidth: 1);
        }
    }
}
