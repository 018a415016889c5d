namespace Runnel.Services;

/// <summary>A strip that lies under the banner.</summary>
public sealed class BannerAds : Component
{
    /// <summary>The resource of the canvas that holds one.</summary>
    public const string RESOURCE = "CanvasBanner";

    /// <summary>Changes the strip's height, keeping its width and its lower edge.</summary>
    public void SetBannerHeight(float height)
    {
        Graphic strip = Owner.Get<Graphic>();
        Owner.LocalPosition += new Vector3(0, (height - strip.Size.Y) / 2, 0);
        strip.Size = strip.Size with { Y = height };
    }
}
