namespace Runnel.Ui;

/// <summary>Keeps the graphic of its object as high as the banner ad, so that the layout leaves room for it.</summary>
public sealed class BannerAdsUI : BaseBehaviour
{
    public const float LEAST_HEIGHT = 100;
    public const float GREATEST_HEIGHT = 400;

    public void SetSize(float size)
    {
        if (Owner.Find<Graphic>() is { } strip)
        {
            strip.Size = strip.Size with { Y = Math.Clamp(size, LEAST_HEIGHT, GREATEST_HEIGHT) };
        }
    }
}
