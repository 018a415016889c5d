namespace Runnel.Scenes;

/// <summary>What every popup has: a backdrop, and a panel with a heading.</summary>
/// <param name="Popup">The object that the popup's component goes on.</param>
internal sealed record PopupFrame(SceneObject Popup, SceneObject Dimmer, SceneObject Panel, Vector2 Size)
{
    /// <summary>Adds a popup that is switched off.</summary>
    public static PopupFrame AddTo(SceneObject canvas, string name, string heading, Vector2 size)
    {
        SceneObject popup = canvas.AddGroup(name).SetActive(false);
        Backdrop backdrop = Backdrop.AddTo(popup);
        backdrop.panel = popup.AddCard(size);
        backdrop.panel.AddHeading(heading, Theme.Water, size.X - 290, size.Y / 2);
        return new PopupFrame(popup, backdrop.Owner, backdrop.panel, size);
    }

    /// <summary>Adds a close button on the panel's corner.</summary>
    public Button AddClose() =>
        Panel.AddRoundButton("btnClose", Icons.Close, Theme.Sand, 104, (Size / 2) - new Vector2(34, 18));

    /// <summary>Adds the amber button.</summary>
    public Button AddMain(string name, string text, Sprite? icon, float y) =>
        Panel.AddTextButton(name, text, icon, Theme.Amber, Widgets.MainButtonSize, new Vector2(0, y));

    /// <summary>Adds the answer that is not the main one.</summary>
    public Button AddSecond(string name, string text, float y) =>
        Panel.AddTextButton(name, text, null, Theme.Sand, Widgets.SecondButtonSize, new Vector2(0, y));
}
