/*
 * Composes two wide bands, the aqueduct valley and the meadow, from flat layers listed from back
 * to front, so the order of a list decides what hides what. Tree and Flower return several layers
 * each, which are spread into those lists. BandSize must stay above the sprites, whose
 * initialisers read it.
 */
using SkiaSharp;
using static Runnel.Scenes.Drawing;

namespace Runnel.Scenes;

/// <summary>The garden as a flat picture, for the screen that comes before there is a real one.</summary>
internal static class Scenery
{
    private const int ARCHES = 6;
    /// <summary>
    /// The cast keeps the division from dropping a fraction. Arches follow the screen's width,
    /// whereas the hills' outlines have their right edge written out as 1080.
    /// </summary>
    private const float SPAN = (float)Screen.WIDTH / ARCHES;

    /// <summary>The size that <see cref="Valley"/> and <see cref="Meadow"/> are drawn for.</summary>
    public static readonly Vector2 BandSize = new(Screen.WIDTH, 420);

    /// <summary>An aqueduct between hills. Its bottom edge is grass.</summary>
    public static Sprite Valley { get; } = Of(
        BandSize.X,
        BandSize.Y,
        [
            Fill("M0 70 Q150 -20 340 70 T720 80 T1080 30 V420 H0 Z").In(Color.Hex(0xB5E0CB)),
            Fill("M0 250 Q220 170 480 250 T1080 210 V420 H0 Z").In(Color.Hex(0xB9E096)),
            Masonry.Moved(12, 0).In(Palette.Pier),
            Masonry.In(Palette.Stone),
            Box(-10, 150, 1100, 24, 0).In(Palette.Pier),
            Box(-10, 96, 1100, 14, 0).In(Palette.Stone),
            Box(-10, 108, 1100, 32, 0).In(Palette.ClassicWater),
            Line("M40 120 H110 M230 128 H270 M380 119 H470 M600 128 H650 M760 120 H840 M960 127 H1020", 6)
                .In(Color.White with { A = 0.65f }),
            Box(-10, 138, 1100, 26, 0).In(Palette.Panel),
            Fill("M0 330 Q260 290 540 345 T1080 320 V420 H0 Z").In(Palette.Grass),
            .. Tree(80, 385, 1, 0xF6A5C0),
            .. Tree(1005, 390, 1.1f, 0x5DB75A),
        ]);

    /// <summary>Bushes and flowers, to stand along the bottom of the screen.</summary>
    public static Sprite Meadow { get; } = Of(
        BandSize.X,
        BandSize.Y,
        [
            Fill("M0 290 Q300 350 560 330 T1080 270 V420 H0 Z").In(Color.Hex(0x8BC163)),
            Union(Circle(0, 340, 110), Circle(130, 410, 90), Circle(1080, 350, 100), Circle(965, 420, 80))
                .In(Color.Hex(0x5DA852)),
            .. Flower(60, 320, 0xFFFFFF),
            .. Flower(140, 385, 0xF6A5C0),
            .. Flower(330, 378, 0xFFFFFF),
            .. Flower(720, 368, 0xF6A5C0),
            .. Flower(800, 390, 0xFFFFFF),
            .. Flower(1030, 340, 0xFFFFFF),
        ]);

    /// <summary>
    /// Each opening is inset by 22 on both sides, which leaves piers 44 wide. Openings run down to
    /// 596, past the wall's end at 400, so only their tops look round. Valley lays a darker copy,
    /// moved 12 to the right, beneath this to show the piers' sides.
    /// </summary>
    private static SKPath Masonry => Box(-20, 160, 1120, 240, 0)
        .Without([.. Enumerable.Range(0, ARCHES).Select(arch => Box((arch * SPAN) + 22, 196, SPAN - 44, 400, 68))]);

    private static Layer[] Tree(float x, float y, float size, int leaves)
    {
        // Scales first and then moves, so the shapes below are drawn about the foot of the trunk
        // at (0, 0), with negative y upwards. At size 1.1 and y 390, the crown's top at -180 lands
        // on 192.
        var place = SKMatrix.CreateScaleTranslation(size, size, x, y);
        SKPath crown = Union(Circle(0, -128, 52), Circle(-40, -88, 40), Circle(40, -88, 40), Circle(0, -80, 38));
        // The trunk comes first so that the crown hides its top. The bright layer is the crown's
        // overlap with a copy moved up and to the left, which leaves the darker crown showing at
        // the lower right.
        return
        [
            Box(-10, -60, 20, 60, 8).Moved(place).In(Palette.Bark),
            crown.Moved(place).In(Color.Hex(leaves).Shade(0.86f)),
            crown.Op(crown.Moved(-12, -14), SKPathOp.Intersect).Moved(place).In(Color.Hex(leaves)),
        ];
    }

    /// <summary>
    /// Five discs of radius 8 sit 11 from the middle, 72 degrees apart, and leave a gap of radius 3
    /// there, which the yellow disc covers.
    /// </summary>
    private static Layer[] Flower(float x, float y, int petals) =>
    [
        Union([.. Enumerable.Range(0, 5).Select(
            petal => Circle(x, y - 11, 8).Moved(SKMatrix.CreateRotationDegrees(petal * 72, x, y)))])
            .In(Color.Hex(petals)),
        Circle(x, y, 6.5f).In(Color.Hex(0xFFD85A)),
    ];
}
