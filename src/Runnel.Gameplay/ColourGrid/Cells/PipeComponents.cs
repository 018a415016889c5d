namespace Runnel.ColourGrid;

/// <summary>A straight pipe.</summary>
public sealed class GridStraightComponent : BaseGridKOV
{
    public override int[,] OriginLine => GridLines.Straight;
}

/// <summary>A pipe round a corner.</summary>
public sealed class GridCurveComponent : BaseGridKOV
{
    public override int[,] OriginLine => GridLines.Curve;
}

/// <summary>A three-way pipe.</summary>
public sealed class GridCrossComponent : BaseGridKOV
{
    public override int[,] OriginLine => GridLines.Cross;
}

/// <summary>Marks the template of the empty cell, which is a plain <see cref="BaseComponent"/>.</summary>
public sealed class GridNoneComponent : Component;
