namespace Runnel.Scenes;

/// <summary>Shows a length of wall as its place has it: with a gap for a channel, or else bare or overgrown.</summary>
internal sealed class WallLength : Component
{
    public required WallKind Kind { get; init; }

    /// <summary>What the wall shows when it has a pipe.</summary>
    public required SceneObject Hole { get; init; }

    protected override void OnLateFrame()
    {
        WallComponent wall = Owner.Parent!.Get<WallComponent>();
        int look = (int)(Noise.Hash(wall.Row, wall.Col + _BaseBehaviour.GameKOV.levelSeed) * Kind.Closed.Length);
        Owner.Get<MeshRenderer>().Mesh = Hole.IsActiveSelf ? Kind.Open : Kind.Closed[look];
    }
}
