namespace Runnel.Scenes;

/// <summary>Words its object's label afresh each time that it appears.</summary>
internal sealed class Caption : Component
{
    public required Func<string> text;

    protected override void OnActivate() => Owner.Get<Label>().Text = text();
}
