namespace Runnel.Scenes;

/// <summary>Words its object's label afresh each time that it appears.</summary>
internal sealed class Caption : Component
{
    public required Func<string> text;

    /// <summary>Whether the words may also change while they are shown. They are then asked for every frame.</summary>
    public bool isLive;

    protected override void OnActivate() => Owner.Get<Label>().Text = text();

    protected override void OnLateFrame()
    {
        if (isLive)
        {
            OnActivate();
        }
    }
}
