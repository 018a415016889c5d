/*
 * Builds one-colour symbols from path data in a square of side 100 with y down, once, when the
 * class is first used. Icon merges the shapes it is given into a single outline, so overlapping
 * parts take the tint as evenly as the rest. A hole has to be cut with Without from the shape that
 * it belongs to before that merge, since whatever is merged afterwards can cover it again.
 * StarOutline returns a bare path, so that other drawings can colour it in layers.
 */
using SkiaSharp;
using static Runnel.Scenes.Drawing;

namespace Runnel.Scenes;

/// <summary>The interface's one-colour symbols.</summary>
internal static class Icons
{
    /// <summary>
    /// The hub is cut after disc and teeth are merged, because the bars that make the teeth run
    /// straight through the middle.
    /// </summary>
    public static Sprite Gear { get; } = Icon(
        Union([Circle(50, 50, 32), .. Enumerable.Range(0, 4).Select(GearTeeth)]).Without(Circle(50, 50, 14)));

    public static Sprite Restart { get; } =
        Icon(Line("M80 60 A31 31 0 1 1 67 26", 14), Fill("M82 14 L85 41 L58 39 Z", 3.5f));

    public static Sprite Undo { get; } =
        Icon(Line("M32 36 H60 A22 22 0 0 1 60 80 H36", 14), Fill("M11 36 L34 18 V54 Z", 3.5f));

    public static Sprite Endless { get; } = Icon(
        Line("M50 50 C36 26 12 32 12 50 C12 68 36 74 50 50", 12),
        Line("M50 50 C64 26 88 32 88 50 C88 68 64 74 50 50", 12));

    public static Sprite Bulb { get; } = Icon(
        Fill("M50 5 A30 30 0 0 1 71 56 C66 61 65 65 65 70 H35 C35 65 34 61 29 56 A30 30 0 0 1 50 5 Z")
            .Without(Line("M33 35 A17 17 0 0 1 47 19", 6)),
        Box(35, 74, 30, 9, 4.5f),
        Box(41, 86, 18, 9, 4.5f));

    /// <summary>
    /// The doorway reaches down to 98, well below the wall, so that its lower round corners fall
    /// outside and the door stands open at the bottom.
    /// </summary>
    public static Sprite Home { get; } =
        Icon(Fill("M50 13 L88 48 H77 V83 H23 V48 H12 Z", 4).Without(Box(41, 58, 18, 40, 7)));

    public static Sprite Left { get; } = Icon(Line("M61 19 L30 50 L61 81", 17));

    public static Sprite Right { get; } = Icon(Line("M39 19 L70 50 L39 81", 17));

    public static Sprite Close { get; } = Icon(Line("M24 24 L76 76", 17), Line("M76 24 L24 76", 17));

    public static Sprite Plus { get; } = Icon(Line("M50 18 V82", 20), Line("M18 50 H82", 20));

    public static Sprite Tick { get; } = Icon(Line("M18 53 L40 75 L83 28", 17));

    public static Sprite Play { get; } = Icon(Fill("M30 20 L80 50 L30 80 Z", 7));

    /// <summary>Marks whatever is paid for with an ad.</summary>
    public static Sprite Video { get; } = Icon(Box(6, 18, 88, 64, 18).Without(Fill("M41 36 L65 50 L41 64 Z", 3)));

    /// <summary>
    /// The star is merged after the page is cut out of the frame, so it stays solid inside the
    /// hole.
    /// </summary>
    public static Sprite Calendar { get; } = Icon(
        Box(10, 16, 80, 76, 14).Without(Box(19, 38, 62, 45, 6)),
        Line("M31 9 V22", 10),
        Line("M69 9 V22", 10),
        StarOutline(50, 62, 16, 2));

    public static Sprite Clock { get; } = Icon(
        Circle(50, 55, 39).Without(Circle(50, 55, 28)), Line("M50 38 V56 L62 63", 9), Line("M40 7 H60", 10));

    /// <summary>
    /// SpeakerOff repeats this horn's outline; change both together, or the horn shifts when one
    /// replaces the other.
    /// </summary>
    public static Sprite Speaker { get; } = Icon(
        Fill("M10 39 H26 L47 20 V80 L26 61 H10 Z", 4),
        Line("M64 37 A19 19 0 0 1 64 63", 9),
        Line("M77 23 A38 38 0 0 1 77 77", 9));

    /// <summary>The speaker, silent: a cross in place of its waves.</summary>
    public static Sprite SpeakerOff { get; } = Icon(
        Fill("M10 39 H26 L47 20 V80 L26 61 H10 Z", 4),
        Line("M62 38 L86 62", 9),
        Line("M86 38 L62 62", 9));

    public static Sprite Vibration { get; } = Icon(
        Box(27, 8, 46, 84, 11).Without(Box(35, 18, 30, 56, 3)),
        Line("M15 30 L8 40 L15 50 L8 60 L15 70", 7),
        Line("M85 30 L92 40 L85 50 L92 60 L85 70", 7));

    public static Sprite Mail { get; } = Icon(Box(7, 19, 86, 62, 12).Without(Line("M20 34 L50 57 L80 34", 8)));

    public static Sprite Shield { get; } = Icon(
        Fill("M50 9 L83 21 V48 C83 70 67 85 50 92 C33 85 17 70 17 48 V21 Z", 3)
            .Without(Line("M35 50 L46 61 L66 38", 9)));

    public static Sprite Heart { get; } =
        Icon(Fill("M50 86 C18 64 9 48 9 35 C9 13 39 8 50 30 C61 8 91 13 91 35 C91 48 82 64 50 86 Z"));

    public static Sprite Sparkle { get; } = Icon(Fill("M50 0 Q56 44 100 50 Q56 56 50 100 Q44 56 0 50 Q44 44 50 0 Z"));

    /// <summary>
    /// Three quarters of a circle about (50, 50), the middle of the box, so that it does not wobble
    /// when turned about its middle.
    /// </summary>
    public static Sprite Spinner { get; } = Icon(Line("M50 10 A40 40 0 1 1 10 50", 13));

    /// <summary>A five-pointed star with rounded points.</summary>
    public static SKPath StarOutline(float x, float y, float radius, float rounding)
    {
        const int CORNERS = 10;
        using var star = new SKPath();
        star.AddPoly([.. Enumerable.Range(0, CORNERS).Select(corner =>
        {
            // Corner 0 points straight up, since its sine is 0 and y is subtracted; the rest
            // follow clockwise, 36 degrees apart.
            var (sin, cos) = MathF.SinCos(corner * MathF.Tau / CORNERS);
            // Even corners are tips and odd ones notches: a radius of 16 gives notches 7.68 from
            // the middle.
            float reach = corner % 2 == 0 ? radius : radius * 0.48f;
            return new SKPoint(x + (sin * reach), y - (cos * reach));
        })]);
        // Fill takes text, hence the detour through path data. The rounding adds to the size:
        // radius 16 with rounding 2 reaches 18 from the middle.
        return Fill(star.ToSvgPathData(), rounding);
    }

    /// <summary>
    /// One bar through the middle makes two opposite teeth, so pairs 0 to 3, turned by 0, 45, 90
    /// and 135 degrees, give eight.
    /// </summary>
    private static SKPath GearTeeth(int pair) =>
        Box(40, 6, 20, 88, 6).Moved(SKMatrix.CreateRotationDegrees(pair * 45, 50, 50));
}
