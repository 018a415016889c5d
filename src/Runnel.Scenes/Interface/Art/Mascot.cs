/*
 * Draws a water drop by laying the layers of a face over a body that all the moods share, so that
 * only the face differs between them. Static initialisers run in the order of the text, and the
 * sprites read s_Body and s_Cheek, so both fields must stay above them.
 */
using SkiaSharp;
using static Runnel.Scenes.Drawing;

namespace Runnel.Scenes;

/// <summary>The drop of water that keeps the player company, in each of its moods.</summary>
internal static class Mascot
{
    private const string BODY = "M50 6 C58 20 83 40 83 62 A33 31 0 0 1 17 62 C17 40 42 20 50 6 Z";

    private static readonly Color s_Cheek = Color.Hex(0xFF9DB0);

    /// <summary>
    /// Painted from back to front: the white outline is grown 3 units further than the blue one and
    /// shows as a rim, and the lighter blue stops short at the right and bottom, which leaves a
    /// shaded edge.
    /// </summary>
    private static readonly Layer[] s_Body =
    [
        Fill(BODY, 4.5f).In(Color.White),
        Fill(BODY, 1.5f).In(Color.Hex(0x1E97D8)),
        Fill("M50 5 C58 19 80 39 80 59 C80 77 66 87 48 87 C30 87 16 77 16 61 C17 39 42 19 50 5 Z")
            .In(Color.Hex(0x4FC3F7)),
        Line("M27 49 Q31 38 40 29", 4.5f).In(Color.White with { A = 0.8f }),
        Circle(44.5f, 23.5f, 2.2f).In(Color.White with { A = 0.8f }),
        Union(Oval(28, 70, 5.5f, 3.6f), Oval(72, 70, 5.5f, 3.6f)).In(s_Cheek),
    ];

    public static Sprite Cheering { get; } = With(
        Pair(Line("M31.5 62 Q37 53.5 42.5 62", 3.6f)).In(Palette.Ink),
        Fill("M41.5 68 H58.5 C58.5 83 41.5 83 41.5 68 Z", 1).In(Palette.Ink),
        Oval(50, 76.2f, 4.6f, 2.8f).In(s_Cheek));

    public static Sprite Smiling { get; } = With([.. OpenEyes, Line("M43 70 Q50 77.5 57 70", 3).In(Palette.Ink)]);

    /// <summary>
    /// With y down, a mouth whose middle control point lies above its ends droops; Smiling has it
    /// below.
    /// </summary>
    public static Sprite Sad { get; } = With(
    [
        .. OpenEyes,
        Pair(Line("M31 53 L40 49.5", 2.4f)).In(Palette.Ink),
        Line("M44 76 Q50 69.5 56 76", 3).In(Palette.Ink),
    ]);

    public static Sprite Resting { get; } = With(
        Pair(Line("M31.5 60 Q37 66 42.5 60", 3.2f)).In(Palette.Ink),
        Line("M45.5 72 Q50 76 54.5 72", 2.8f).In(Palette.Ink));

    /// <summary>
    /// The glints are placed by hand, not mirrored: both sit 1.3 left of their pupil's middle, as
    /// if lit from one side.
    /// </summary>
    private static Layer[] OpenEyes =>
    [
        Pair(Oval(37, 61, 4.2f, 5.2f)).In(Palette.Ink),
        Union(Circle(35.7f, 59, 1.6f), Circle(61.7f, 59, 1.6f)).In(Color.White),
    ];

    private static Sprite With(params Layer[] face) => Of(ICON_BOX, ICON_BOX, [.. s_Body, .. face]);

    /// <summary>A feature of the face's left half, and its mirror image.</summary>
    private static SKPath Pair(SKPath left) => Union(left, left.Moved(SKMatrix.CreateScale(-1, 1, ICON_BOX / 2, 0)));
}
