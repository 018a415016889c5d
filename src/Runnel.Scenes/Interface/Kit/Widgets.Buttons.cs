namespace Runnel.Scenes;

internal static partial class Widgets
{
    /// <summary>The size of a screen's main button.</summary>
    public static readonly Vector2 MainButtonSize = new(600, 156);

    /// <summary>The size of a button that stands under the main one.</summary>
    public static readonly Vector2 SecondButtonSize = new(600, 124);

    /// <summary>The part of a button that sinks, and on which its symbols go.</summary>
    public static SceneObject Face(this Button button) => button.Owner.Get<ButtonLook>().face.Owner;

    /// <summary>Has a button look faded and out of colour while it cannot be used.</summary>
    public static Button LooksUnusable(this Button button)
    {
        button.Owner.Get<ButtonLook>().unusable = button.Owner.Add(new CanvasGroup());
        return button;
    }

    /// <summary>Adds an unseen area that is clicked.</summary>
    public static Button AddTapArea(this SceneObject parent, string name, Vector2 size, Vector2 place) =>
        parent.AddGroup(name, place)
            .Add(new Image { Color = Color.Clear, Size = size, TakesTaps = true })
            .Owner.Add(new Button());

    public static Button AddRoundButton(
        this SceneObject parent, string name, Sprite icon, Finish finish, float size, Vector2 place = default)
    {
        Button button = parent.AddBlankButton(name, finish, new Vector2(size), place);
        button.Face().AddIcon(icon, finish.Ink, size * 0.58f);
        return button;
    }

    /// <summary>Adds a button with a text, and perhaps a symbol before it.</summary>
    public static Button AddTextButton(
        this SceneObject parent, string name, string text, Sprite? icon, Finish finish, Vector2 size, Vector2 place)
    {
        Button button = parent.AddBlankButton(name, finish, size, place);
        float fontSize = size.Y * 0.39f;
        float iconSize = size.Y * 0.46f;
        float iconRoom = icon is null ? 0 : iconSize * 1.28f;
        Label label = button.Face().AddLabel(
            text, fontSize, finish.Ink, size.X - iconRoom - (size.Y * 0.55f), new Vector2(iconRoom / 2, 0));
        if (icon is not null)
        {
            button.Face().AddIcon(icon, finish.Ink, iconSize, new Vector2((iconSize - iconRoom - label.Width) / 2, 0));
        }

        return button;
    }

    /// <summary>Adds a small disc on a round button's rim.</summary>
    public static SceneObject AddBadge(this Button button, string name, Finish finish, Vector2 place)
    {
        SceneObject badge = button.Face().AddImage(name, Artwork.Pill, Palette.Panel, new Vector2(78), place).Owner;
        badge.AddImage("Disc", Artwork.Pill, finish.Face, new Vector2(66));
        return badge;
    }

    private static Button AddBlankButton(
        this SceneObject parent, string name, Finish finish, Vector2 size, Vector2 place)
    {
        Button button = parent.AddTapArea(name, size + new Vector2(LIP * 2), place);
        Image face = button.Owner.AddRaised(Artwork.Pill, finish, size, LIP);
        button.Owner.Add(new ButtonLook
        {
            button = button,
            face = face,
            color = finish.Face,
            glow = finish.Glow,
            travel = LIP * 0.8f,
        });
        return button;
    }
}
