namespace Runnel.Classic;

/// <summary>Open to the left and the right.</summary>
public class StraightGrid : BaseGrid
{
    public override int[,] OriginLine => new[,] { { 0, 0, 0 }, { 1, 1, 1 }, { 0, 0, 0 } };
}

/// <summary>Open to the right and down.</summary>
public class CornerGrid : BaseGrid
{
    public override int[,] OriginLine => new[,] { { 0, 0, 0 }, { 0, 1, 1 }, { 0, 1, 0 } };
}

/// <summary>Open up, to the left and down.</summary>
public class TeeGrid : BaseGrid
{
    public override int[,] OriginLine => new[,] { { 0, 1, 0 }, { 1, 1, 0 }, { 0, 1, 0 } };

    /// <summary>Sends an arrow to each outlet, with a sharp turn in the middle.</summary>
    public override void SetupOneWayArrow() => LoopArrows([.. ArrowRoutes().Select(TweenPath.Linear)]);
}

/// <summary>A straight pipe that ignores taps.</summary>
public sealed class StraightFixedGrid : StraightGrid
{
    public override void OnMouseDownHandle()
    {
    }
}

/// <summary>A corner that ignores taps.</summary>
public sealed class CornerFixedGrid : CornerGrid
{
    public override void OnMouseDownHandle()
    {
    }
}

/// <summary>A tee that ignores taps.</summary>
public sealed class TeeFixedGrid : TeeGrid
{
    public override void OnMouseDownHandle()
    {
    }
}

/// <summary>The pipe that leads to the source or away from the finish, outside the board.</summary>
public sealed class LongStraightGrid : StraightGrid
{
    public SceneObject? gateway;

    public void SetActiveGateway(bool isActive) => gateway?.SetActive(isActive);

    public override void OnMouseDownHandle()
    {
    }
}

/// <summary>An end piece that the water works, open to the left.</summary>
public abstract class SpecialGrid : BaseGrid
{
    public override int[,] OriginLine => new[,] { { 0, 0, 0 }, { 1, 1, 0 }, { 0, 0, 0 } };
}

/// <summary>The mill wheel.</summary>
public sealed class WatermillGrid : SpecialGrid;

/// <summary>The water screw.</summary>
public sealed class ScrewGrid : SpecialGrid;

/// <summary>The geyser.</summary>
public sealed class GeyserGrid : SpecialGrid;

/// <summary>A cap, open to the right.</summary>
public sealed class EndGrid : BaseGrid
{
    public override int[,] OriginLine => new[,] { { 0, 0, 0 }, { 0, 1, 1 }, { 0, 0, 0 } };
}
