namespace Runnel.Scenes;

/// <summary>What carries a channel above its plinth.</summary>
public enum Support
{
    Arches,
    Column,
    Trestle,
}

/// <summary>The outline of a plinth.</summary>
public enum PlinthForm
{
    Square,
    Octagon,
    Round,
}

/// <summary>One way of building the aqueduct. The templates are <see cref="Plain"/>; a reskin swaps their
/// meshes.</summary>
public sealed partial class Masonry
{
    /// <summary>The look without a reskin: pale stone on round columns.</summary>
    public static Masonry Plain { get; } = new()
    {
        Coping = Palette.Stone,
        Wall = Palette.Stone,
        Bed = Palette.ChannelBed,
        Post = Palette.Pier,
        Paving = Color.Hex(0xA9BDB0),
        Footing = Color.Hex(0x8FA398),
        Lawn = Color.Hex(0x6FA35C),
        Support = Support.Column,
        PlinthForm = PlinthForm.Round,
    };

    /// <summary>A wooden flume on trestles.</summary>
    public static Masonry Timber { get; } = new()
    {
        Coping = Color.Hex(0xF3C98A),
        Wall = Color.Hex(0xDDA262),
        Bed = Color.Hex(0x74492E),
        Post = Color.Hex(0xA56A3A),
        Paving = Color.Hex(0xE9E4CF),
        Footing = Color.Hex(0xC9C2A8),
        Lawn = Color.Hex(0x7FAE5E),
        Support = Support.Trestle,
        PlinthForm = PlinthForm.Square,
    };

    /// <summary>Red brick with white posts.</summary>
    public static Masonry Brick { get; } = new()
    {
        Coping = Color.Hex(0xF7B492),
        Wall = Color.Hex(0xEA825A),
        Bed = Color.Hex(0x6F463E),
        Post = Color.Hex(0xFFF4E0),
        Paving = Color.Hex(0xE2DFD6),
        Footing = Color.Hex(0xB8B5AD),
        Lawn = Color.Hex(0x7F9478),
        Support = Support.Arches,
        PlinthForm = PlinthForm.Octagon,
    };

    /// <summary>A castle wall of blue slate.</summary>
    public static Masonry Slate { get; } = new()
    {
        Coping = Color.Hex(0xEEF3FA),
        Wall = Color.Hex(0xBCC8DC),
        Bed = Color.Hex(0x5A6680),
        Post = Color.Hex(0x8798C4),
        Paving = Color.Hex(0xE3CF9F),
        Footing = Color.Hex(0xC4AE80),
        Lawn = Color.Hex(0x6FA566),
        Support = Support.Arches,
        PlinthForm = PlinthForm.Square,
        HasBattlements = true,
    };

    /// <summary>White marble and gold on glazed discs.</summary>
    public static Masonry Marble { get; } = new()
    {
        Coping = Color.Hex(0xFFFDF8),
        Wall = Color.Hex(0xFFFDF8),
        Bed = Color.Hex(0x967C86),
        Post = Color.Hex(0xF4BE45),
        Paving = Color.Hex(0x6DB5A4),
        Footing = Color.Hex(0x4E9488),
        Lawn = Color.Hex(0xE6D9B8),
        Support = Support.Column,
        PlinthForm = PlinthForm.Octagon,
    };

    /// <summary>Warm sandstone arches with terracotta posts.</summary>
    public static Masonry Sandstone { get; } = new()
    {
        Coping = Color.Hex(0xFFF5DE),
        Wall = Color.Hex(0xFFE6B8),
        Bed = Color.Hex(0xA08260),
        Post = Color.Hex(0xF2B27A),
        Paving = Color.Hex(0xA9D67C),
        Footing = Color.Hex(0xC9AE84),
        Lawn = Color.Hex(0x5E9455),
        Support = Support.Arches,
        PlinthForm = PlinthForm.Square,
    };

    /// <summary>The looks of reskin versions 1 to 5.</summary>
    public static IReadOnlyList<Masonry> Reskins { get; } = [Timber, Brick, Slate, Marble, Sandstone];

    /// <summary>The colour of the stones on top of the walls.</summary>
    public required Color Coping { get; init; }

    public required Color Wall { get; init; }

    public required Color Bed { get; init; }

    /// <summary>The colour of the two posts that flank each opening.</summary>
    public required Color Post { get; init; }

    /// <summary>The colour of a plinth's top.</summary>
    public required Color Paving { get; init; }

    /// <summary>The colour of its sides.</summary>
    public required Color Footing { get; init; }

    /// <summary>The colour of the court that shows between the plinths.</summary>
    public required Color Lawn { get; init; }

    public required Support Support { get; init; }

    public required PlinthForm PlinthForm { get; init; }

    public bool HasBattlements { get; init; }

    /// <summary>The material of the court.</summary>
    public Material CourtMaterial => field ??= new Material(Shader.Lit) { Color = Lawn };

    /// <summary>The substitutions that turn the plain look into this one.</summary>
    public ReskinConfig ToReskin(bool isUseNewBackground, SceneObject commonBackground) => new()
    {
        originCameraColor = Palette.Grass,
        reskinCameraColor = Lawn,
        isUseNewBackground = isUseNewBackground,
        commonBackground = commonBackground,
        listReskinByMesh =
        [
            .. Plain.SwappedMeshes().Zip(SwappedMeshes(), (origin, mesh) =>
                Substitute(mesh, Palette.Matte).Add(new ReskinObject { originMesh = origin })),
        ],
        listReskinByMaterial =
            [Substitute(Plinth, CourtMaterial).Add(new ReskinObject { originMaterial = Plain.CourtMaterial })],
    };

    private static SceneObject Substitute(Mesh mesh, Material material) =>
        new SceneObject("Reskin").Add(new MeshRenderer { Mesh = mesh, Material = material }).Owner;

    private Mesh[] SwappedMeshes() =>
    [
        Plinth, LongChannel, Gate, Channel(ChannelPlan.Straight), Channel(ChannelPlan.Corner), Channel(ChannelPlan.Tee),
        Channel(ChannelPlan.PoolEnd),
    ];
}
