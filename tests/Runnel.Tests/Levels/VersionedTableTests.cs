using System.Text.Json;

namespace Runnel.Tests;

using static _BaseBehaviour;

/// <summary>
/// What the players of each A/B variant get from the shipped tables that are read by version. The rows that they
/// should get are read from the shipped files here, so that a version read one row off shows in what the game does.
/// </summary>
public sealed class VersionedTableTests
{
    /// <summary>The turnable tiles of the drawn path, all of them turned wrongly.</summary>
    private const int PATH = 10;

    /// <summary>The tiles that the solution's water wets: the path with the source and the finish.</summary>
    private const int WET = PATH + 2;

    /// <summary>A level before every feature of the shipped tables, and one after them all.</summary>
    private const int PLAIN_LEVEL = 4;
    private const int FEATURED_LEVEL = 10;

    private static readonly JsonElement s_Features =
        JsonDocument.Parse(ContentFolder.Shipped.ReadText(FeatureTables.FILE)).RootElement;

    /// <summary>A straight column from the source to the finish, each straight lying across.</summary>
    private static string[] Path => ["S S", .. Enumerable.Repeat("─ │", PATH), "F F"];

    // A player without a variant gets the concluded results; each other row is a variant that sets a version.
    [Theory]
    [InlineData(null, 0, 1, 1, 1, 0)]
    [InlineData("AB_20210727", 0, 1, 1, 1, 0)]
    [InlineData("AB_20210727", 2, 3, 1, 1, 0)]
    [InlineData("AB_20210727", 3, 1, 2, 1, 0)]
    [InlineData("AB_20210803", 1, 1, 1, 2, 0)]
    [InlineData("AB_20210817", 3, 1, 1, 1, 1)]
    public void EachVariantGetsTheRowsOfItsVersions(
        string? test, int variant, int hintVer, int fixedPipeVer, int oneWayPipeVer, int pipePairVer)
    {
        using var game = new ClassicGame(new PlaySetup
        {
            Switches = ["isHaveLevelKOV=false", "levelIntro=None"],
            Prepare = test is null ? null : ABSwitchTests.Reopen(test, variant),
        });
        Assert.Equal(
            (hintVer, fixedPipeVer, oneWayPipeVer, pipePairVer),
            (Game.hintVer, Game.fixedPipeVer, Game.oneWayPipeVer, Game.pipePairVer));

        PlayerData.level = PLAIN_LEVEL;
        game.Start(Path);
        Assert.Equal(PATH, Board.WrongTiles().Count());
        game.Hint();
        float share = Row("hintShares", hintVer).GetSingle();
        Assert.Equal(PATH - RoundedUp(share * PATH), Board.WrongTiles().Count());

        PlayerData.level = FEATURED_LEVEL;
        game.Restart();
        List<BaseGrid> tiles = game.Level.listGrid;
        AssertShare(Row("fixedPipes", fixedPipeVer), tiles.Count(tile => tile.isLock));
        AssertShare(Row("oneWayPipes", oneWayPipeVer), tiles.Count(tile => tile.connectorIn is not null));
        // Pairs are read from version 0, and a level has the pair count of the last state that it has reached.
        JsonElement pairs = s_Features.GetProperty("pairs")[pipePairVer];
        int[] pairCounts = [.. pairs.GetProperty("listState").EnumerateArray()
            .Where(state => state.GetProperty("startLevel").GetInt32() <= FEATURED_LEVEL)
            .Select(state => state.GetProperty("pairCount").GetInt32())];
        int pairCount = pairs.GetProperty("isActive").GetBoolean() && pairCounts.Length > 0 ? pairCounts[^1] : 0;
        Assert.Equal(2 * pairCount, tiles.Count(tile => tile.pairGridData.listPairInfo.Count > 0));
    }

    /// <summary>Every player has the third look of the colour grid's water, which no A/B test changes.</summary>
    [Fact]
    public void TheColourGridsWaterWearsTheLookOfItsVersion()
    {
        using var game = new GameDriver(new PlaySetup { Level = Player.COLOUR_GRID_LEVEL });
        new Bot(game).WaitForRest();
        WaterEffectData look = GridLooks.Colors().listWaterEffectConfig[GameKOV.waterEffectVersion - 1];

        PropertyBlock water = Scene.FindAll<WaterComponent>().First(cell => cell.IsActive).m_MainRenderer.Block!;
        Assert.Same(look.waterTex, water.FindTexture(GameShaderValue.SHADER_WATER_TEX));
        Assert.Equal(new Vector4(look.waterTile, 0, 0), water.Find(GameShaderValue.SHADER_TILING));
        Assert.Equal(look.moveDir, water.Find(GameShaderValue.SHADER_MOVE_DIRECTIONG));
    }

    /// <summary>The row of a table that is read from version 1.</summary>
    private static JsonElement Row(string table, int version) => s_Features.GetProperty(table)[version - 1];

    /// <summary>
    /// An active row from a level on gives the level one tile at least and a share of its wet tiles at most, rounded;
    /// any other gives none.
    /// </summary>
    private static void AssertShare(JsonElement row, int count)
    {
        bool isOn = row.GetProperty("isActive").GetBoolean()
            && row.GetProperty("startLevel").GetInt32() <= FEATURED_LEVEL;
        int most = Math.Max(1, RoundedUp(row.GetProperty("maxPercent").GetSingle() * WET));
        Assert.InRange(count, isOn ? 1 : 0, isOn ? most : 0);
    }

    /// <summary>To the nearest whole number, and up from a half.</summary>
    private static int RoundedUp(float value) => (int)MathF.Round(value, MidpointRounding.AwayFromZero);
}
