namespace Runnel.Scenes;

/// <summary>The colours of a raised piece of interface: its top, the darker lip under it, and what is on it.</summary>
internal readonly record struct Finish(Color Face, Color Lip, Color Ink)
{
    /// <summary>The top under the pointer.</summary>
    public Color Glow { get; init; } = Color.Lerp(Face, Color.White, 0.3f);
}

/// <summary>The interface's colours.</summary>
internal static class Theme
{
    /// <summary>Panels, and the buttons that stand over the garden.</summary>
    public static readonly Finish Cream = new(Palette.Panel, Color.Hex(0xD8C7A3), Palette.Ink) { Glow = Color.White };

    /// <summary>The one main action of a screen.</summary>
    public static readonly Finish Amber =
        new(Palette.MainAction, Color.Hex(0xD4861A), Color.Hex(0x5B3708)) { Glow = Color.Hex(0xFFCD4A) };

    /// <summary>The lesser buttons on a panel.</summary>
    public static readonly Finish Sand = new(Color.Hex(0xF3E5C6), Color.Hex(0xD3BE94), Palette.Ink);

    /// <summary>Titles and badges.</summary>
    public static readonly Finish Water = new(Color.Hex(0x2AA5E2), Color.Hex(0x1B79B0), Color.White);

    /// <summary>What has gone well, and switches that are on.</summary>
    public static readonly Finish Leaf = new(Color.Hex(0x5DB75A), Color.Hex(0x3F8E43), Color.White);

    /// <summary>What has gone badly, or is about to.</summary>
    public static readonly Finish Coral = new(Color.Hex(0xEE6352), Color.Hex(0xB8433A), Color.White);

    /// <summary>A sunken area of a panel.</summary>
    public static readonly Color Well = Color.Hex(0xF7ECD4);

    /// <summary>The gold of stars and of the crown.</summary>
    public static readonly Color Gold = Color.Hex(0xFFCB3D);

    /// <summary>Running text.</summary>
    public static readonly Color SoftInk = Color.Hex(0x566C79);

    /// <summary>What is switched off, or cannot be had yet.</summary>
    public static readonly Color Muted = Color.Hex(0xC4B99F);

    /// <summary>What dims the garden behind a panel.</summary>
    public static readonly Color Dusk = Color.Hex(0x0A2D5A);

    public static readonly Color Shadow = Color.Hex(0x4A3510) with { A = 0.17f };

    public static readonly Color Sky = Color.Hex(0xCDEBFB);
}
