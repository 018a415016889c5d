using System.Collections.Concurrent;
using static Runnel.Scenes.Ornaments;
using static Runnel.Scenes.Plants;

namespace Runnel.Scenes;

/// <summary>One kind of thing that stands in a garden.</summary>
/// <param name="Radius">The room that it takes on the ground.</param>
internal sealed record Prop(Mesh Mesh, float Radius, bool CastsShadow = true)
{
    public float Height => Mesh.Bounds.Max.Y;
}

/// <summary>What grows in a season. A thing listed twice is twice as common.</summary>
internal sealed record Flora(
    Mesh Lawn,
    Prop Pond,
    IReadOnlyList<Prop> Landmarks,
    IReadOnlyList<Prop> Trees,
    IReadOnlyList<Prop> Shrubs,
    IReadOnlyList<Prop> Flowers)
{
    private static readonly ConcurrentDictionary<Season, Flora> s_Seasons = [];

    private static readonly Color s_Leaf = Color.Hex(0x6DB24F);
    private static readonly Color s_YoungLeaf = Color.Hex(0x93CB55);
    private static readonly Color s_Fir = Color.Hex(0x3F9069);
    private static readonly Color s_Petal = Color.Hex(0xFFFDF4);
    private static readonly Color s_Pollen = Color.Hex(0xFFD45A);
    private static readonly Color s_PondWater = Color.Hex(0x7CCBD8);

    public static Flora Of(Season season) => s_Seasons.GetOrAdd(season, static key => key switch
    {
        Season.Spring => Spring(),
        Season.Lavender => Lavender(),
        Season.Autumn => Autumn(),
        Season.Winter => Winter(),
        _ => Summer(),
    });

    private static Flora Summer() => new(
        Ornaments.Lawn(Palette.Grass, Color.Hex(0xB0D77D)),
        Ornaments.Pond(s_PondWater, Palette.Pier, s_Leaf),
        [Fence(), Well()],
        [
            Broadleaf(s_Leaf),
            Broadleaf(s_YoungLeaf),
            Broadleaf(s_Leaf.Shade(0.92f), fruit: Color.Hex(0xF2705B)),
            Conifer(s_Fir),
            Conifer(s_Fir.Shade(1.12f)),
        ],
        [Bush(s_Leaf), Bush(s_YoungLeaf, berry: s_Petal), Rocks(s_Leaf)],
        [Blooms(s_Petal, s_Pollen), Blooms(s_Pollen, Color.Hex(0xE89B3C)), Tufts(s_Leaf), Tufts(s_YoungLeaf)]);

    private static Flora Spring()
    {
        Color blossom = Color.Hex(0xF9B4C6);
        return new Flora(
            Ornaments.Lawn(Color.Hex(0xA3D37C), Color.Hex(0xBCE08E)),
            Ornaments.Pond(s_PondWater, Palette.Pier, s_Leaf),
            [Fence(), Beehives()],
            [
                Broadleaf(blossom),
                Broadleaf(Color.Hex(0xFDDDE2)),
                Broadleaf(s_YoungLeaf, fruit: s_Petal),
                Broadleaf(s_YoungLeaf),
                Poplar(s_Leaf),
            ],
            [Bush(s_YoungLeaf, berry: blossom), Bush(s_Leaf), Rocks(s_YoungLeaf)],
            [Blooms(blossom, s_Petal), Blooms(s_Petal, s_Pollen), Blooms(Color.Hex(0xB9C8FA), s_Petal), Tufts(s_Leaf)]);
    }

    private static Flora Lavender()
    {
        Color olive = Color.Hex(0x8DB372);
        Color bloom = Color.Hex(0xAD94E0);
        return new Flora(
            Ornaments.Lawn(Color.Hex(0xB1CE7C), Color.Hex(0xCFDB92)),
            Ornaments.Pond(s_PondWater, Palette.Stone, s_Leaf),
            [Beehives(), Well()],
            [Poplar(s_Fir), Poplar(Color.Hex(0x5A9E62)), Broadleaf(olive), Broadleaf(s_Leaf, fruit: s_Pollen)],
            [Heath(bloom, olive), Heath(bloom.Shade(1.1f), olive), Heath(bloom, olive), Rocks(olive)],
            [Blooms(bloom, s_Petal), Blooms(s_Petal, s_Pollen), Tufts(olive), Tufts(Color.Hex(0xD9CF83))]);
    }

    private static Flora Autumn()
    {
        Color amber = Color.Hex(0xF2A641);
        Color rust = Color.Hex(0xDD7444);
        Color gold = Color.Hex(0xEECB55);
        Color moss = Color.Hex(0x97A94F);
        return new Flora(
            Ornaments.Lawn(Color.Hex(0xB5C46E), Color.Hex(0xD3CE7E)),
            Ornaments.Pond(Color.Hex(0x79BCC6), Palette.Pier, gold),
            [Fence(), Well()],
            [Broadleaf(amber), Broadleaf(rust), Broadleaf(gold), Poplar(gold), Conifer(Color.Hex(0x55895E))],
            [Bush(moss, berry: rust), Pumpkins(), Toadstools(), Rocks(moss)],
            [Litter(amber, rust), Litter(gold, amber), Tufts(moss)]);
    }

    private static Flora Winter()
    {
        Color snow = Color.Hex(0xFAFDFF);
        Color frost = Color.Hex(0xA9CFC4);
        Color spruce = Color.Hex(0x4B9083);
        return new Flora(
            Ornaments.Lawn(Color.Hex(0xC4DEDA), Color.Hex(0xE6F1F3)),
            Ornaments.Pond(Color.Hex(0xA9DAEE), snow, frost),
            [Snowman(), Fence()],
            [Conifer(spruce, snow), Conifer(spruce.Shade(1.15f), snow), Broadleaf(Color.Hex(0xDFEEF4))],
            [Bush(spruce, berry: Color.Hex(0xE5574F)), Bush(snow), Rocks(snow)],
            [Tufts(frost), Blooms(snow, s_Pollen)]);
    }
}
