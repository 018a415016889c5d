using static Runnel.Scenes.Aqueduct;

namespace Runnel.Scenes;

/// <summary>The machines that stand in the pool at the end of a level, and start when its water arrives.</summary>
internal static class EndPieces
{
    private static readonly Color s_Wood = Color.Hex(0xC98F55);
    private static readonly Color s_DarkWood = Color.Hex(0x8A5A36);

    private static readonly AnimationClip s_Spin =
        new(static (part, seconds) => part.LocalEulerAngles = Vector3.UnitY * seconds * 60);

    public static void AddMill(SceneObject tile)
    {
        var wheel = new MeshBuilder();
        for (int i = 0; i < 10; i++)
        {
            wheel.At(0, -0.1f, 0, i * 36).At(0, 0, 0.2f).Box(new Vector3(0.03f, 0.2f, 0.4f), s_Wood);
        }

        AddSpinner(tile, wheel.Build(), new Vector3(0, 0.3f, 0), new Vector3(90, 40, 0));
    }

    public static void AddScrew(SceneObject tile) => AddSpinner(
        tile, new MeshBuilder().Box(new Vector3(0.2f, 1, 0.2f), s_DarkWood).Build(), Vector3.UnitY * BED, new Vector3(55, 90, 0));

    public static void AddGeyser(SceneObject tile) => tile.AddModel("Vent", TileMarks.Spout);

    private static void AddSpinner(SceneObject parent, Mesh mesh, Vector3 place, Vector3 axleAngles)
    {
        SceneObject axle = parent.AddChild("Axle", place);
        axle.LocalEulerAngles = axleAngles;
        axle.AddModel("Rotor", mesh).Owner.Add(new Animator { Clip = s_Spin, IsPlaying = false });
    }
}
