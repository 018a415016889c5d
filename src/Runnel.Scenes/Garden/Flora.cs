/*
 * Gathers the lawn material and the props that a garden of a given season draws on. Of is the way
 * in: it runs the season's builder on the first request and afterwards returns the stored set. The
 * models come from the static classes imported above, and the builders here only choose colours
 * and how often a thing is listed. One set serves every caller that asks for its season, so a
 * change made to it for one garden would show in the others.
 */
using System.Collections.Concurrent;
using static Runnel.Scenes.Buildings;
using static Runnel.Scenes.Lawn;
using static Runnel.Scenes.Ornaments;
using static Runnel.Scenes.Plants;

namespace Runnel.Scenes;

/// <summary>What grows in a season. A thing listed twice is twice as common.</summary>
internal sealed record Flora(
    Material Lawn,
    Prop Pond,
    IReadOnlyList<Prop> Buildings,
    IReadOnlyList<Prop> Ornaments,
    IReadOnlyList<Prop> Trees,
    IReadOnlyList<Prop> Shrubs,
    IReadOnlyList<Prop> Flowers)
{
    /// <summary>
    /// Safe to fill from several threads. If two ask for a new season at once, both may build it,
    /// but one result is stored and both callers get that one.
    /// </summary>
    private static readonly ConcurrentDictionary<Season, Flora> s_Seasons = [];

    /// <summary>
    /// The colours that seasons share. A new value for the leaf, petal, pollen or pond water shows
    /// in summer, spring and lavender alike; autumn takes only the sand, and winter none of them.
    /// </summary>
    private static readonly Color s_Leaf = Color.Hex(0x6DB24F);
    private static readonly Color s_YoungLeaf = Color.Hex(0x93CB55);
    private static readonly Color s_Fir = Color.Hex(0x3F9069);
    private static readonly Color s_Petal = Color.Hex(0xFFFDF4);
    private static readonly Color s_Pollen = Color.Hex(0xFFD45A);
    private static readonly Color s_PondWater = Color.Hex(0x7FD3E2);
    private static readonly Color s_Sand = Color.Hex(0xE9D7A6);

    /// <summary>
    /// Summer is also the fallback, so a season added to the enum without an arm here gets the
    /// summer garden instead of an error.
    /// </summary>
    public static Flora Of(Season season) => s_Seasons.GetOrAdd(season, static key => key switch
    {
        Season.Spring => Spring(),
        Season.Lavender => Lavender(),
        Season.Autumn => Autumn(),
        Season.Winter => Winter(),
        _ => Summer(),
    });

    /// <summary>
    /// Shades of one colour count as separate entries, so with an even draw three trees in five are
    /// broadleaved and two are conifers.
    /// </summary>
    private static Flora Summer() => new(
        Look(sunny: Color.Hex(0xADD67A), Color.Hex(0x92C56C), wood: Color.Hex(0x72B064), s_Sand),
        LilyPond(s_PondWater, s_Sand, s_Leaf),
        Roofed(Color.Hex(0xDD7455)),
        [Fence(), Well(), Bench()],
        [
            Broadleaf(s_Leaf),
            Broadleaf(s_YoungLeaf),
            Broadleaf(s_Leaf.Shade(0.92f), fruit: Color.Hex(0xF2705B)),
            Conifer(s_Fir),
            Conifer(s_Fir.Shade(1.12f)),
        ],
        [Bush(s_Leaf), Bush(s_YoungLeaf, berry: s_Petal), Rocks(s_Leaf)],
        [Blooms(s_Petal, s_Pollen), Blooms(s_Pollen, Color.Hex(0xE89B3C)), Tufts(s_Leaf), Tufts(s_YoungLeaf)]);

    /// <summary>
    /// The blossom colour ties a tree, the berries of a bush and a flower together, so change it in
    /// its one place. There are no conifers, and a poplar takes one place in five.
    /// </summary>
    private static Flora Spring()
    {
        Color blossom = Color.Hex(0xF9B4C6);
        return new Flora(
            Look(sunny: Color.Hex(0xB4DE88), Color.Hex(0x97CE7A), wood: Color.Hex(0x76BB72), s_Sand),
            LilyPond(s_PondWater, s_Sand, s_Leaf),
            Roofed(Color.Hex(0x5FA3C9)),
            [Fence(), Beehives(), Bench()],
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

    /// <summary>
    /// Stone takes the place of sand both in the lawn and round the pond. Heath has three of the
    /// four shrub entries, and the plain bloom colour is listed twice, so it makes up half of an
    /// even draw and rocks a quarter.
    /// </summary>
    private static Flora Lavender()
    {
        Color olive = Color.Hex(0x8DB372);
        Color bloom = Color.Hex(0xAD94E0);
        return new Flora(
            Look(sunny: Color.Hex(0xC8D98A), Color.Hex(0xA9C977), wood: Color.Hex(0x88B570), Palette.Stone),
            LilyPond(s_PondWater, Palette.Stone, s_Leaf),
            Roofed(Color.Hex(0xE08A54)),
            [Beehives(), Well()],
            [Poplar(s_Fir), Poplar(Color.Hex(0x5A9E62)), Broadleaf(olive), Broadleaf(s_Leaf, fruit: s_Pollen)],
            [Heath(bloom, olive), Heath(bloom.Shade(1.1f), olive), Heath(bloom, olive), Rocks(olive)],
            [Blooms(bloom, s_Petal), Blooms(s_Petal, s_Pollen), Tufts(olive), Tufts(Color.Hex(0xD9CF83))]);
    }

    /// <summary>
    /// Fallen leaves replace the blooms: two of the three flower entries are litter. Gold serves
    /// both a broadleaf and the poplar, so two trees in five are gold. Moss takes the place of the
    /// shared leaf green throughout, from the pond to the tufts.
    /// </summary>
    private static Flora Autumn()
    {
        Color amber = Color.Hex(0xF2A641);
        Color rust = Color.Hex(0xDD7444);
        Color gold = Color.Hex(0xEECB55);
        Color moss = Color.Hex(0x97A94F);
        return new Flora(
            Look(sunny: Color.Hex(0xD3D07C), Color.Hex(0xB3C06A), wood: Color.Hex(0xC9A45C), s_Sand),
            LilyPond(Color.Hex(0x79C4CE), s_Sand, moss),
            Roofed(Color.Hex(0x5E8D96)),
            [Fence(), Well(), Bench()],
            [Broadleaf(amber), Broadleaf(rust), Broadleaf(gold), Poplar(gold), Conifer(Color.Hex(0x55895E))],
            [Bush(moss, berry: rust), Pumpkins(), Toadstools(), Rocks(moss)],
            [Litter(amber, rust), Litter(gold, amber), Tufts(moss)]);
    }

    /// <summary>
    /// Snow is passed where the other seasons give the pond its sand or stone, and the duck is left
    /// out. The snowman is the only ornament, so every ornament drawn is one. Snow litter is listed
    /// twice, which makes it two flower entries in three against one of frosted tufts.
    /// </summary>
    private static Flora Winter()
    {
        Color snow = Color.Hex(0xFAFDFF);
        Color frost = Color.Hex(0xA9CFC4);
        Color spruce = Color.Hex(0x4B9083);
        return new Flora(
            Look(sunny: Color.Hex(0xEDF5FA), Color.Hex(0xD5E6F0), wood: Color.Hex(0xBCD6E8), Color.Hex(0xCFC9C4)),
            LilyPond(Color.Hex(0xA9DFF2), snow, frost, hasDuck: false),
            Roofed(Color.Hex(0xD2564F)),
            [Snowman()],
            [Conifer(spruce, snow), Conifer(spruce.Shade(1.15f), snow), Broadleaf(Color.Hex(0xDFEEF4))],
            [Bush(spruce, berry: Color.Hex(0xE5574F)), Bush(snow), Rocks(snow)],
            [Tufts(frost), Litter(snow, snow), Litter(snow, snow)]);
    }

    /// <summary>
    /// One of each building, so they are equally likely and share the season's roof colour. A
    /// building added here appears in every season.
    /// </summary>
    private static Prop[] Roofed(Color roof) => [Cottage(roof), Windmill(roof), Gazebo(roof)];
}
