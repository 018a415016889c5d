/*
 * Builds the gull's template: a body and two wings under one Model object, whose Animator runs
 * Beat. Both wings share one mesh, and Beat turns the second one over to make the other side. Beat
 * finds the wings by their index among the model's children, so they must stay the first two parts
 * added.
 */
namespace Runnel.Scenes;

/// <summary>A white gull, seen from above. It flies along +x, and looks the same from +z and from -z.</summary>
public static class Bird
{
    private const float BEATS_PER_SECOND = 2.2f;
    private const float WING_SWING = 48;

    private static readonly Color s_Feathers = Color.Hex(0xFFFDF7);
    private static readonly Color s_Wing = Color.Hex(0xE3ECF4);

    /// <summary>The template.</summary>
    public static SceneObject Build()
    {
        var bird = new SceneObject("Bird");
        SceneObject model = bird.AddChild("Model");
        var material = new Material(Shader.Unlit);
        Mesh wing = Wing();
        MeshRenderer[] parts =
        [
            model.AddModel("Left wing", wing, material),
            model.AddModel("Right wing", wing, material),
            model.AddModel("Body", Body(), material),
        ];
        Array.ForEach(parts, part => part.CastsShadow = false);
        bird.Add(new AnimalComponent { m_Anim = model.Add(new Animator { Clip = new AnimationClip(Beat) }) });
        return bird;
    }

    private static void Beat(SceneObject model, float seconds)
    {
        // The lift swings about 0.5 of WING_SWING, not about 0: it starts at 24 degrees and runs
        // from 48 × -0.2 = -9.6 to 48 × 1.2 = 57.6, so the wings spend longer raised than lowered.
        float lift = WING_SWING * (0.5f + (0.7f * float.SinPi(2 * BEATS_PER_SECOND * seconds)));
        model.Children[0].LocalEulerAngles = new Vector3(-lift, 0, 0);
        // Half a turn about x points the wing the other way along y, and the opposite sign of lift
        // keeps the tips level. At the start the angles are -24 and 204.
        model.Children[1].LocalEulerAngles = new Vector3(180 + lift, 0, 0);
    }

    private static Mesh Body()
    {
        var body = new MeshBuilder();
        body.Scaled(new Vector3(3, 1, 1)).Ball(0.04f, s_Feathers);
        body.At(0.11f, 0, 0).Ball(0.03f, s_Feathers);
        Plate(body, Palette.MainAction, new(0.13f, 0.014f, 0), new(0.185f, 0, 0), new(0.13f, -0.014f, 0));
        Plate(body, s_Wing, new(-0.07f, 0, 0), new(-0.19f, -0.045f, 0), new(-0.19f, 0.045f, 0));
        return body.Build();
    }

    /// <summary>
    /// The wing lies flat at z = 0, with its root on the x axis, about which Beat turns it.
    /// Neighbouring plates reuse the same two corners, so no gap opens between them.
    /// </summary>
    private static Mesh Wing()
    {
        var wing = new MeshBuilder();
        Vector3[] wrist = [new(0.095f, 0.14f, 0), new(-0.015f, 0.14f, 0)];
        Vector3[] hand = [new(0.02f, 0.27f, 0), new(-0.04f, 0.25f, 0)];
        Plate(wing, s_Feathers, new(0.06f, 0, 0), new(-0.05f, 0, 0), wrist[1], wrist[0]);
        Plate(wing, s_Wing, wrist[0], wrist[1], hand[1], hand[0]);
        Plate(wing, Palette.Ink, hand[0], hand[1], new(-0.06f, 0.34f, 0));
        return wing.Build();
    }

    /// <summary>
    /// Lays the same face twice with opposite winding, so that it has a front on both sides. The
    /// wing that is turned over relies on this.
    /// </summary>
    private static void Plate(MeshBuilder mesh, Color color, params Vector3[] corners) =>
        mesh.Face(color, corners).Face(color, [.. Enumerable.Reverse(corners)]);
}
