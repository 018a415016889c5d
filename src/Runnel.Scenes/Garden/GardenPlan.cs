namespace Runnel.Scenes;

/// <summary>The looks that a garden comes in.</summary>
public enum Season
{
    Summer,
    Spring,
    Lavender,
    Autumn,
    Winter,
}

/// <summary>What <see cref="Garden"/> is asked to lay out. Areas are in x and z.</summary>
public sealed record GardenPlan
{
    /// <summary>Decides where everything stands.</summary>
    public required int Seed { get; init; }

    /// <summary>The height of the lawn.</summary>
    public float GroundY { get; init; }

    /// <summary>How far from the origin things are planted. The lawn itself goes on out of sight.</summary>
    public float Extent { get; init; } = 14;

    /// <summary>Areas in which nothing stands, and which nothing hides or shades.</summary>
    public IReadOnlyList<Rect> Clearings { get; init; } = [];

    /// <summary>Whether the camera will stay where it first is, so that only what it sees need be planted.</summary>
    public bool IsCameraStill { get; init; }

    /// <summary>Whether a path winds up the view, through the middle of the garden.</summary>
    public bool HasPath { get; init; }

    /// <summary>The look; without one the seed decides.</summary>
    public Season? Season { get; init; }

    /// <summary>A factor on the size and the spacing of everything. At 1 a tree is about two units tall.</summary>
    public float PlantScale { get; init; } = 1;
}
