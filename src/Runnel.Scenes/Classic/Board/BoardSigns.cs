/*
 * Builds two small scene objects out of meshes and flat pictures. The move sign is a fixed pole
 * with a separate face, whose two labels are handed to a StepsIndicator along with the face
 * itself. The tutorial hand is a single layered sprite. Both hang their pictures through the same
 * helper, which gives each a holder of its own for place and size.
 */
using SkiaSharp;
using static Runnel.Scenes.Drawing;

namespace Runnel.Scenes;

/// <summary>What speaks to the player from the classic board: the move sign and the tutorial hand.</summary>
public static class BoardSigns
{
    /// <summary>
    /// Both the length of the pole and the height at which the face hangs, so the two change
    /// together.
    /// </summary>
    private const float POLE_HEIGHT = 0.42f;
    private const float FACE_RADIUS = 0.3f;
    private const float HAND_SIZE = 1.1f;

    /// <summary>Blended things of a higher order are drawn over the water.</summary>
    private const int OVER_WATER = 10;

    private static readonly Color s_Wood = Color.Hex(0xC99B66);

    /// <summary>The template of the move sign: a pole with a round board, which is turned to the camera.</summary>
    public static SceneObject MoveSign()
    {
        var sign = new SceneObject("Move sign");
        sign.AddModel("Pole", new MeshBuilder()
            .Lathe(8, false, (0.11f, 0, Palette.Pier), (0.08f, 0.05f, Palette.Pier), (0, 0.05f, Palette.Pier))
            .Box(new Vector3(0.06f, POLE_HEIGHT, 0.06f), Palette.Bark)
            .Build());

        // The board and its labels are children of the face, so whatever moves the face carries
        // them along and leaves the pole standing.
        SceneObject face = sign.AddChild("Face", Vector3.UnitY * POLE_HEIGHT);
        // The turn lays the lathe's axis along z, which puts the board's front at z = -0.05. The
        // pale disc at -0.06 and the texts at -0.08 must stay in front of it, in that order.
        face.AddModel("Board", new MeshBuilder()
            .At(Vector3.Zero, new Vector3(-90, 0, 0))
            .Lathe(20, true, (FACE_RADIUS, 0, Palette.Bark), (FACE_RADIUS, 0.05f, s_Wood), (0, 0.05f, s_Wood))
            .Build());
        Label(face, new Vector3(0, 0, -0.06f), FACE_RADIUS * 1.72f, new SpriteRenderer
        {
            Sprite = Icon(Circle(50, 50, 49)),
            Color = Palette.Panel,
        });
        var word = new WorldLabel { Text = "MOVES", Color = Palette.Bark };
        WorldLabel unit = Label(face, new Vector3(0, -0.135f, -0.08f), 0.27f, word);
        WorldLabel counter = Label(face, new Vector3(0, 0.045f, -0.08f), 0.36f, new WorldLabel { Color = Palette.Ink });
        sign.Add(new StepsIndicator { animObject = face, counter = counter, unit = unit });
        return sign;
    }

    /// <summary>A hand that points down, with its fingertip a little below its origin.</summary>
    public static SceneObject TutorialHand()
    {
        const float EDGE = 4;
        var hand = new SceneObject("Tutorial hand");
        var picture = new SpriteRenderer
        {
            Material = new Material(Shader.Sprite) { Blend = BlendMode.Alpha, Order = OVER_WATER },
            Sprite = Of(
                ICON_BOX,
                ICON_BOX,
                Union(Outline(2 * EDGE), Box(36, 1, 48, 22, 8)).In(Palette.Ink),
                Outline(0).In(Color.White),
                Box(40, 5, 40, 13, 5).In(Palette.MainAction)),
        };
        // The finger runs down x = 42, which is 8 left of the middle of a box 100 wide. At a size
        // of 1.1 that makes 0.088, and the shift of 0.09 brings the finger back over the origin.
        Label(hand, new Vector3(0.09f, 0.3f, 0), HAND_SIZE, picture);
        return hand;

        static SKPath Outline(float grown) => Union(
            Line("M42 44 V87", 15 + grown),
            Line("M56 44 V60", 13 + grown),
            Line("M68 42 V57", 13 + grown),
            Line("M79 38 V52", 12 + grown),
            Line("M42 36 L24 55", 14 + grown),
            Line("M52 34 H70", 28 + grown));
    }

    private static T Label<T>(SceneObject parent, Vector3 place, float size, T picture)
        where T : SpriteRenderer
    {
        // Scaling the holder rather than the parent keeps one picture's size from touching its
        // siblings.
        SceneObject holder = parent.AddChild("Picture", place);
        holder.LocalScale = new Vector3(size);
        picture.CastsShadow = false;
        return holder.Add(picture);
    }
}
