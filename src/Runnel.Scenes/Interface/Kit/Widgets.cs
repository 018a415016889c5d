namespace Runnel.Scenes;

/// <summary>The pieces that screens are put together from. Places are pixels from the parent's middle, y up.</summary>
internal static partial class Widgets
{
    private const float LIP = 12;
    private const float SHADOW_DROP = 9;
    private const float CARD_RADIUS = 64;

    private static readonly Sprite s_CardShape = Artwork.Rounded(CARD_RADIUS);

    /// <summary>Adds an empty object.</summary>
    public static SceneObject AddGroup(this SceneObject parent, string name, Vector2 place = default) =>
        parent.AddChild(name, new Vector3(place, 0));

    public static Image AddImage(
        this SceneObject parent, string name, Sprite sprite, Color color, Vector2 size, Vector2 place = default) =>
        parent.AddGroup(name, place).Add(new Image { Sprite = sprite, Color = color, Size = size });

    /// <summary>Adds a square symbol in a colour.</summary>
    public static Image AddIcon(
        this SceneObject parent, Sprite icon, Color color, float size, Vector2 place = default) =>
        parent.AddImage("Icon", icon, color, new Vector2(size), place);

    /// <summary>Adds a square picture that has its own colours.</summary>
    public static SceneObject AddPicture(
        this SceneObject parent, Sprite picture, float size, Vector2 place = default) =>
        parent.AddImage("Picture", picture, Color.White, new Vector2(size), place).Owner;

    /// <summary>Adds one heavy line of text, which shrinks if it is wider than its room.</summary>
    public static Label AddLabel(
        this SceneObject parent, string text, float fontSize, Color color, float width, Vector2 place = default) =>
        parent.AddGroup("Label", place).Add(
            new Label { Text = text, FontSize = fontSize, Color = color, Size = new Vector2(width, fontSize) });

    /// <summary>Adds running text.</summary>
    public static Label AddParagraph(this SceneObject parent, string text, Vector2 size, Vector2 place) =>
        parent.AddGroup("Paragraph", place).Add(new Label
        {
            Text = text,
            FontSize = 46,
            Weight = FontWeight.SemiBold,
            Color = Theme.SoftInk,
            Size = size,
            IsWrapped = true,
        });

    /// <summary>Draws a line round a label's letters.</summary>
    public static Label Outlined(this Label label, Color color, float width)
    {
        (label.OutlineColor, label.OutlineWidth) = (color, width);
        return label;
    }

    /// <summary>Adds a sheet over the whole screen that keeps taps from whatever is behind it.</summary>
    public static Image AddCover(this SceneObject parent, string name, Color color) =>
        parent.AddGroup(name).Add(new Image { Color = color, Size = Screen.Size, TakesTaps = true });

    /// <summary>Adds a raised strip with round ends.</summary>
    public static SceneObject AddPlate(
        this SceneObject parent, string name, Finish finish, Vector2 size, Vector2 place = default)
    {
        SceneObject plate = parent.AddGroup(name, place);
        plate.AddRaised(Artwork.Pill, finish, size, LIP);
        return plate;
    }

    /// <summary>Adds a cream panel.</summary>
    public static SceneObject AddCard(this SceneObject parent, Vector2 size, Vector2 place = default)
    {
        SceneObject card = parent.AddGroup("Card", place);
        card.AddRaised(s_CardShape, Theme.Cream, size, LIP * 1.5f);
        return card;
    }

    /// <summary>Adds a title on a plate, to straddle the top edge of a card.</summary>
    public static Label AddHeading(this SceneObject parent, string title, Finish finish, float width, float y) =>
        parent.AddPlate("Heading", finish, new Vector2(width, 128), new Vector2(0, y))
            .AddLabel(title, 62, finish.Ink, width - 90);

    /// <summary>Adds a title that springs into the arch of its ribbon.</summary>
    public static WarpText AddRibbonTitle(this SceneObject ribbon, string title, Finish finish)
    {
        Label label = ribbon.AddLabel(title, 112, finish.Ink, 680, new Vector2(0, 36)).Outlined(finish.Lip, 7);
        return label.Owner.Add(new WarpText { height = 47, time = 0.6f });
    }

    /// <summary>Adds a ribbon without its tails.</summary>
    public static SceneObject AddRibbon(this SceneObject parent, Finish finish, float y) => parent
        .AddImage("Ribbon", Artwork.Ribbon(finish.Face), Color.White, Artwork.RibbonSize, new Vector2(0, y)).Owner;

    /// <summary>Adds the tails of a ribbon that is still to come.</summary>
    public static void AddRibbonTails(this SceneObject parent, Finish finish, float y) =>
        parent.AddImage("Tails", Artwork.RibbonTails(finish.Face), Color.White, Artwork.RibbonSize, new Vector2(0, y));

    /// <summary>Adds a shadow, a lip and a face, and returns the face.</summary>
    private static Image AddRaised(this SceneObject parent, Sprite shape, Finish finish, Vector2 size, float lip)
    {
        // Only the foot of a card's lip and shadow shows, and every hidden pixel would cost a software renderer time.
        Vector2 foot = shape == s_CardShape ? size with { Y = MathF.Min(size.Y, CARD_RADIUS * 3) } : size;
        float y = ((foot.Y - size.Y) / 2) - lip;
        parent.AddImage("Shadow", shape, Theme.Shadow, foot, new Vector2(0, y - SHADOW_DROP));
        parent.AddImage("Lip", shape, finish.Lip, foot, new Vector2(0, y));
        return parent.AddImage("Face", shape, finish.Face, size);
    }
}
