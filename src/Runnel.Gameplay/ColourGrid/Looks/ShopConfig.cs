namespace Runnel.ColourGrid;

/// <summary>The kinds of skin.</summary>
public enum ItemShopType
{
    Theme,
    Background,
    WaterLine,
    Fountain,
}

/// <summary>The colour grid's skins. They are only a choice of looks: nothing is bought or unlocked.</summary>
public sealed class ShopConfig
{
    /// <summary>The entry of <see cref="listThemeConfigs"/> that every level wears.</summary>
    public const int LEVEL_THEME = 2;

    public required List<ThemeConfig> listThemeConfigs;
    public required List<WaterLineConfig> listWaterLine;
    public List<BackgroundConfig> listBGConfig = [];
    public List<FountainConfig> listFountain = [];
}

/// <summary>One skin.</summary>
public abstract class ItemShopConfig(ItemShopType type)
{
    public readonly ItemShopType itemShopType = type;
    public string name = "";
    public Sprite? spriteIcon;
}

/// <summary>The look of the island tiles and the frame.</summary>
public sealed class ThemeConfig() : ItemShopConfig(ItemShopType.Theme)
{
    /// <summary>The two materials of the checkerboard.</summary>
    public required List<Material> listTerrains;

    public required Material wallMat;
    public required Material holeMat;
    public required Material cornerMat;

    /// <summary>An index into <see cref="ShopConfig.listWaterLine"/>.</summary>
    public int waterLine;

    /// <summary>Which wall and corner model is shown. Only type 0 takes the materials above.</summary>
    public int wallType;

    /// <summary>Which model of a wall's pipe is shown.</summary>
    public int wallPipeType;

    public required Color leaveEffectColorMin;
    public required Color leaveEffectColorMax;
}

/// <summary>The look of the channels. Both lists go by line style.</summary>
public sealed class WaterLineConfig() : ItemShopConfig(ItemShopType.WaterLine)
{
    public required List<Material> listWaterLineMat;

    /// <summary>The materials of the ring round a target.</summary>
    public required List<Material> listRootTreeMat;
}

/// <summary>A painted backdrop.</summary>
public sealed class BackgroundConfig() : ItemShopConfig(ItemShopType.Background)
{
    public Sprite? sprMain;
    public Sprite? sprTop;
    public Sprite? sprBot;
}

/// <summary>A look of the fountains.</summary>
public sealed class FountainConfig() : ItemShopConfig(ItemShopType.Fountain);
