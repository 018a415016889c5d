/*
 * Draws the pictures of the sample cards in code, with no image files. Each poster pairs its texts
 * with a sprite from Paint, which maps a fixed 840 by 760 frame onto the area given and runs one
 * of the picture methods with a Brush. Those methods paint back to front in frame coordinates, so
 * the order of their calls decides what covers what. At picks a poster by turn, and Drop is also
 * offered as a sprite of its own.
 */
using SkiaSharp;

namespace Runnel.Platform;

/// <summary>What a sample card advertises: something that costs nothing.</summary>
internal sealed record HousePoster(string Title, string Text, Sprite Picture)
{
    /// <summary>Pictures are drawn in a frame of this size, from its top left.</summary>
    private static readonly SKRect s_Frame = SKRect.Create(840, 760);

    /// <summary>
    /// This initialiser runs before s_Drop is set, as static fields are filled in textual order.
    /// That works because Paint only stores a callback, and the path is read when a picture is
    /// drawn.
    /// </summary>
    private static readonly HousePoster[] s_Posters =
    [
        new("Look out of a window", "Rest your eyes on something far away. The water will wait for you.", Paint(Hills)),
        new("Water a real plant", "Somewhere near you a pot is a little dry. No pipes to turn.", Paint(PottedPlant)),
        new("Take a slow breath", "In for four, out for six. Let your shoulders drop.", Paint(Pond)),
    ];

    /// <summary>
    /// A point at the top runs into a circle of radius 50 centred near (50, 87.9), so the path is
    /// 100 wide and about 138 high. DrawDrop divides by those two numbers and must change with the
    /// path.
    /// </summary>
    private static readonly SKPath s_Drop = SKPath.ParseSvgPathData("M50 0 L91 59.3 A50 50 0 1 1 9 59.3 Z");

    /// <summary>A drop of water in the paint's colour.</summary>
    public static Sprite Drop { get; } = new(DrawDrop);

    /// <summary>The posters take turns.</summary>
    public static HousePoster At(int turn) => s_Posters[turn % s_Posters.Length];

    /// <summary>
    /// Stretches the frame to the area: one of 420 by 380 gives a scale of 0.5 both ways, while
    /// other proportions distort the picture. The clip is needed because shapes overrun the frame;
    /// the front hill reaches down to 860 + 240 = 1100, past 760.
    /// </summary>
    private static Sprite Paint(Action<Brush> picture) => new((canvas, area, paint) =>
    {
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / s_Frame.Width, area.Height / s_Frame.Height);
        using var frame = new SKRoundRect(s_Frame, 32);
        canvas.ClipRoundRect(frame, antialias: true);
        picture(new Brush(canvas, paint));
    });

    private static void DrawDrop(SKCanvas canvas, SKRect area, SKPaint paint)
    {
        // Saving and restoring keeps the move and scale from adding up when one picture draws
        // several drops.
        canvas.Save();
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / 100, area.Height / 138);
        canvas.DrawPath(s_Drop, paint);
        canvas.Restore();
    }

    private static void Hills(Brush brush)
    {
        brush.Fill(0xCDEBF7);
        brush.Oval(0xE6F3E6, 630, 190, 120, 120);
        brush.Oval(0xFFD873, 630, 190, 82, 82);
        brush.Slab(0xFFFFFF, 220, 190, 250, 64, 32);
        brush.Oval(0xFFFFFF, 205, 158, 58, 52);
        brush.Slab(0xFFFFFF, 470, 320, 150, 40, 20);
        brush.Oval(0xB9DDA6, 680, 640, 460, 240);
        brush.Oval(0x9CCB72, 130, 700, 480, 260);
        brush.Oval(0x84BC62, 640, 860, 560, 240);
        Tree(190, 480, 1);
        Tree(320, 505, 0.66f);
        Tree(690, 440, 0.5f);

        // Places a tree by its foot. At scale 1 the trunk runs from 75 above the foot to 15 below
        // it, so it sinks into the hill, and the crown is drawn later to hide the trunk's top.
        void Tree(float x, float foot, float scale)
        {
            brush.Slab(0x8A5F3C, x, foot - (30 * scale), 22 * scale, 90 * scale, 8 * scale);
            brush.Oval(0x4E9F5B, x, foot - (110 * scale), 66 * scale, 72 * scale);
            brush.Oval(0x66B369, x - (14 * scale), foot - (124 * scale), 42 * scale, 46 * scale);
        }
    }

    private static void PottedPlant(Brush brush)
    {
        brush.Fill(0xFCE7BE);
        brush.Oval(0xFFF3D9, 420, 370, 290, 290);
        brush.Slab(0xD9C39A, 420, 720, 840, 120, 0);
        brush.Slab(0x4E9F5B, 420, 390, 16, 240, 8);
        brush.Oval(0x4E9F5B, 338, 392, 92, 40, tilt: 28);
        brush.Oval(0x66B369, 504, 340, 96, 42, tilt: -32);
        brush.Oval(0x84BC62, 392, 232, 76, 36, tilt: 64);
        brush.Oval(0xC4AC80, 430, 684, 140, 16);
        brush.Slab(0xD9825B, 420, 600, 200, 170, 36);
        // The rim spans 485 to 545 and is drawn after the stem, which ends at 510, so the plant
        // seems to grow out of the pot.
        brush.Slab(0xE8996F, 420, 515, 250, 60, 18);
        brush.Drop(0x35B4EE, 590, 130, 48);
        brush.Drop(0x64CDFD, 660, 220, 36);
        brush.Drop(0x64CDFD, 520, 200, 30);
    }

    private static void Pond(Brush brush)
    {
        brush.Fill(0x7FD0F2);
        // Goes from the largest ring inwards, since a larger oval drawn later would cover the
        // smaller ones. Each pass lays a light oval and then a water-coloured one over it, leaving
        // a thin rim: at the sides it is 14 - 2 * ring wide, so 6 for ring 4 and 12 for ring 1.
        for (int ring = 4; ring > 0; ring--)
        {
            brush.Oval(0xB5E6FA, 400, 470, ring * 88, ring * 44);
            brush.Oval(0x7FD0F2, 400, 468, (ring * 88) - 14 + (ring * 2), (ring * 44) - 10 + ring);
        }

        brush.Drop(0xFFFFFF, 400, 290, 84);
        brush.Oval(0x4E9F5B, 690, 170, 112, 58);
        // The same oval 10 higher leaves a dark lower edge that reads as thickness.
        brush.Oval(0x66B369, 690, 160, 112, 58);
        brush.Oval(0x4E9F5B, 110, 690, 130, 64);
        brush.Oval(0x66B369, 110, 680, 130, 64);
        brush.Oval(0xF7B6CB, 656, 132, 42, 19, tilt: 35);
        brush.Oval(0xF7B6CB, 724, 132, 42, 19, tilt: -35);
        brush.Oval(0xFDD9E4, 690, 116, 22, 44);
    }

    /// <summary>Flat shapes in colours written as 0xRRGGBB, each placed by its middle.</summary>
    private readonly struct Brush(SKCanvas canvas, SKPaint paint)
    {
        public void Fill(int color) => canvas.DrawRect(s_Frame, In(color));

        /// <summary>
        /// The tilt is in degrees, clockwise, about the oval's own middle; restoring the canvas
        /// keeps it from turning later shapes.
        /// </summary>
        public void Oval(int color, float x, float y, float radiusX, float radiusY, float tilt = 0)
        {
            canvas.Save();
            canvas.RotateDegrees(tilt, x, y);
            canvas.DrawOval(x, y, radiusX, radiusY, In(color));
            canvas.Restore();
        }

        public void Slab(int color, float x, float y, float width, float height, float radius) =>
            canvas.DrawRoundRect(x - (width / 2), y - (height / 2), width, height, radius, radius, In(color));

        /// <summary>
        /// The height is 1.38 times the width, to match the path, and 0.69 is half of that, which
        /// centres the drop on y.
        /// </summary>
        public void Drop(int color, float x, float y, float width) =>
            DrawDrop(canvas, SKRect.Create(x - (width / 2), y - (width * 0.69f), width, width * 1.38f), In(color));

        /// <summary>
        /// Recolours the one shared paint and returns it, so each shape must ask for its colour
        /// right before it is drawn.
        /// </summary>
        private SKPaint In(int color)
        {
            paint.Color = Color.Hex(color);
            return paint;
        }
    }
}
