namespace Runnel.Scenes;

/// <summary>Opens a gap in a length of wall while a channel runs through it.</summary>
internal sealed class WallGap : Component
{
    public required WallKind Kind { get; init; }

    /// <summary>What the wall shows when it has a pipe.</summary>
    public required SceneObject Hole { get; init; }

    protected override void OnLateFrame() =>
        Owner.Get<MeshRenderer>().Mesh = Hole.IsActiveSelf ? Kind.Open : Kind.Closed;
}
