/*
 * Builds a strip as wide as the screen along its top or bottom edge, with a picture, a slogan and
 * a mark as children. It starts hidden, and showing, hiding and destroying act on the strip's
 * owner, which takes the children along.
 */
using static Runnel.Platform.AdLook;

namespace Runnel.Platform;

/// <summary>The slim sample ad along one edge of the screen.</summary>
internal sealed class SampleBanner
{
    /// <summary>The height in pixels.</summary>
    public const float HEIGHT = 100;

    private readonly Image m_Strip;

    public SampleBanner(SceneObject stage, BannerPosition position)
    {
        float side = position == BannerPosition.TopCenter ? 1 : -1;
        // Positions count from the centre: on a screen 1920 high, the strip would sit at 910 or
        // -910.
        var area = new Box(0, side * (Screen.HEIGHT - HEIGHT) / 2, Screen.WIDTH, HEIGHT);
        m_Strip = stage.AddImage("Banner", Sprite.Solid, Paper, area);
        m_Strip.TakesTaps = true;
        SceneObject strip = m_Strip.Owner.SetActive(false);
        // At the top this gives y = -48, flush with the side that faces the game.
        strip.AddImage("Edge", Sprite.Solid, Sand, new Box(0, -side * ((HEIGHT / 2) - 2), Screen.WIDTH, 4));
        strip.AddImage("Picture", HousePoster.Drop, Water, new Box(-468, 0, 42, 58));
        Label slogan = strip.AddLabel("Thirsty work. Have a glass of water.", 34, FaintInk, new Box(-80, 0, 680, 60));
        (slogan.Weight, slogan.Align) = (FontWeight.SemiBold, TextAlign.Left);
        strip.AddImage("Mark", Pill, Sand, new Box(405, 0, 200, 48)).Owner
            .AddLabel(SampleCard.MARK, 24, FaintInk, new Box(0, 0, 170, 40));
    }

    public Color Background
    {
        set => m_Strip.Color = value;
    }

    public bool IsShown
    {
        get => m_Strip.Owner.IsActiveSelf;
        set => m_Strip.Owner.SetActive(value);
    }

    public void Destroy() => m_Strip.Owner.Destroy();
}
