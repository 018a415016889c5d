/*
 * Pins game rules to literal results: seeded draws, rounding, text cutting, logging, material
 * choice, shapes, level kinds and the end of an attempt. Most tests call one helper and compare
 * its answer with fixed numbers, so a changed expectation here means changed behaviour in play.
 * Tests that need a running environment open a BareHost or a whole GameDriver first and dispose of
 * it at the end, because the switches, Game and PlayerData they touch are static.
 */
using static Runnel.Core.DailyChallengeLevelType;

namespace Runnel.Tests;

using static _BaseBehaviour;

public sealed class RulesTests
{
    [Fact]
    public void ASeedGivesTheDrawsThatLevelsWereMadeWith()
    {
        var random = new RandomPro(12);
        List<int> shuffled = [0, 1, 2, 3];
        new RandomPro(-12).Shuffle(shuffled);

        // The lazy query runs in order inside the assertion, so these are draws one to three of a
        // generator that the shuffle, with its own seed, has not touched.
        Assert.Equal(
            [2137491492, 726598452, 334746691], Enumerable.Range(0, 3).Select(_ => random.Range(0, int.MaxValue)));
        Assert.Equal([2, 0, 1, 3], shuffled);
        // Agrees with the first draw above: 2137491492 is about 0.995 of int.MaxValue, which
        // scaled to 0..100 gives 99.
        Assert.Equal(99, RandomHelper.RangeWithSeed(12, 0, 100));
        Assert.Equal(
            ["758123", "344161"],
            new[] { new DateOnly(2024, 1, 1), new DateOnly(2026, 12, 29) }
                .Select(new AccessCodeConfig { accessCodeKey = "heron-sluice-4417" }.GetCode));
    }

    /// <summary>Stored levels and access codes were made with these draws, which must never change.</summary>
    [Theory]
    [InlineData(0, 1559595546, 1755192844, 1649316166)]
    [InlineData(1, 534011718, 237820880, 1002897798)]
    [InlineData(1000, 325467165, 506683626, 1623525913)]
    [InlineData(int.MaxValue, 1559595546, 1755192844, 1649316172)]
    [InlineData(int.MinValue, 1559595546, 1755192844, 1649316172)]
    public void TheGeneratorKeepsTheSequenceOfEachSeed(int seed, int first, int second, int third)
    {
        var generator = new SubtractiveGenerator(seed);

        Assert.Equal([first, second, third], Enumerable.Range(0, 3).Select(_ => generator.Step()));
        // A maximum below the minimum is refused, while the equal bounds tried in the next test
        // are allowed.
        Assert.Throws<ArgumentOutOfRangeException>(() => generator.Next(5, 4));
    }

    // A level's draws must stay in step with the ones it was made with: each of the first three takes one step.
    [Fact]
    public void EachDrawTakesItsStepsAndNoMore()
    {
        using var host = new BareHost();
        var fresh = new RandomPro(12);
        int[] firstFour = [.. Enumerable.Range(0, 4).Select(_ => fresh.Range(0, int.MaxValue))];
        var random = new RandomPro(12);
        // The elements are evaluated left to right on one generator. The first three use up steps
        // one to three and the two shuffles, of no item and of one, use none, so the last draw
        // must equal firstFour[3].
        int[] draws =
        [
            random.RangeFromTo(3, 3), random.Range(3, 3), random.WeightRandom([0f, 0f]),
            Shuffled(random, []), Shuffled(random, [9]), random.Range(0, int.MaxValue),
        ];

        Assert.Equal([3, 3, 0, 0, 9, firstFour[3]], draws);
        // Only the last weight is above zero, so index 2 must come out every time; fifty tries
        // make a stray pick of a zero weight likely to show.
        Assert.All(Enumerable.Range(0, 50), _ => Assert.Equal(2, MathHelper.GetRandomIndexByRatioList([0, 0, 5], 3)));

        static int Shuffled(RandomPro random, List<int> list)
        {
            random.Shuffle(list);
            return list.Sum();
        }
    }

    /// <summary>
    /// Not a ceiling, since 3.4 gives 3. Rounding halves to even would turn 0.5 into 0 and 2.5 into
    /// 2; here both go up, while -1.5 still goes down to -2.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1)]
    [InlineData(2.5f, 3)]
    [InlineData(3.4f, 3)]
    [InlineData(-0.5f, 0)]
    [InlineData(-1.5f, -2)]
    public void PositiveHalvesRoundUp(float value, int rounded) =>
        Assert.Equal(rounded, MathHelper.RoundCeilToInt(value));

    /// <summary>
    /// The markers go along with the text between them, which leaves two spaces in the first case.
    /// An end marker standing before the start does not count. With an empty end marker nothing is
    /// removed, yet the text read runs to the end of the string.
    /// </summary>
    [Theory]
    [InlineData("Min Pipe (count) x", ")", "Min Pipe  x", "count")]
    [InlineData("a()b", ")", "a()b", "")]
    [InlineData("a)b(c", ")", "a)b(c", "")]
    [InlineData("a(b)c", "", "a(b)c", "b)c")]
    public void TextBetweenMarkersIsFoundAndRemoved(string text, string end, string without, string between) =>
        Assert.Equal(
            (without, between),
            (StringHelper.RemoveBetweenString(text, "(", end), StringHelper.GetBetweenString(text, "(", end)));

    [Fact]
    public void ALoggedPointTakesALineForItsLabelAndOneForEachCoordinate()
    {
        using var host = new BareHost(isEditor: true);
        LogHelper.Log(1.5f, -2, "tap");

        Assert.Equal(["tap", "x: 1.5", "y: -2"], host.Logged.Select(entry => entry.Message));
    }

    /// <summary>
    /// Numbers are clamped, not wrapped: 9 gives the last plain index, 1, and -4 gives 0. The last
    /// case shows which array sets the bound: three gradient materials exist, but the two plain
    /// ones hold colour 3 down to index 1.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false, 0)]
    [InlineData(1, 9, false, 1)]
    [InlineData(3, -4, true, 0)]
    [InlineData(3, 3, true, 1)]
    public void ATargetsColourNumberIsBoundedByThePlainMaterials(int version, int color, bool isGradient, int index)
    {
        Material[] plain = [new(Shader.Sprite), new(Shader.Sprite)];
        Material[] gradient = [new(Shader.Sprite), new(Shader.Sprite), new(Shader.Sprite)];
        var colors = new ColorConfig
        {
            waterColor = [],
            targetMats = plain,
            targetGradientMats = gradient,
            colorVRD = [],
            matVRD = [],
            matVRDGradient = [],
            targetColorDefault = default,
            targetDefaultMat = new(Shader.Sprite),
            listWaterEffectConfig = [],
        };

        // Compares by reference, since all the materials are made from the same shader.
        Assert.Same((isGradient ? gradient : plain)[index], colors.GetTargetMat(version, color));
    }

    /// <summary>
    /// Walks every value of the enum, so a shape added later that counts as fixed fails here until
    /// it is listed.
    /// </summary>
    [Fact]
    public void ExactlyTheThreeFixedShapesAreFixed() => Assert.Equal(
        [ShapeTypeEnum.StraightFixed, ShapeTypeEnum.CornerFixed, ShapeTypeEnum.TeeFixed],
        Enum.GetValues<ShapeTypeEnum>().Where(shape => new ScriptableObjStruct { ShapeType = shape }.IsFixed));

    [Theory]
    [InlineData("KOVModeSpacingVer=1", new[] { 1, 5, 10, 15, 20 })]
    [InlineData("KOVModeSpacingVer=2", new[] { 1, 10, 20 })]
    [InlineData("reskinKOVMixColorVer=1", new[] { 1, 5 })]
    [InlineData("reskinKOVVer=4", new int[0])]
    public void TheSwitchesDecideWhichLevelsAreClassic(string setting, int[] classic)
    {
        using var host = new BareHost();
        Game.isHaveLevelKOV = true;
        SwitchSetting.Parse(setting).Apply();

        // Lists the levels from 1 to 20 that are not KOV, so an empty array means that all twenty
        // are.
        Assert.Equal(classic, Enumerable.Range(1, 20).Where(level => !GamePlayMain.IsLevelKOV(level)));
    }

    [Theory]
    [InlineData(4, DayOfWeek.Friday, BlankBlock | Move, false)]
    [InlineData(4, DayOfWeek.Sunday, BlankBlockKOV | OneWayBlock, true)]
    [InlineData(5, DayOfWeek.Saturday, OneWayBlock, true)]
    [InlineData(6, DayOfWeek.Monday, None, false)]
    public void TheVersionAndTheWeekdayDecideTheDailyKind(
        int version, DayOfWeek weekday, DailyChallengeLevelType kind, bool isColourGrid)
    {
        using var game = new GameDriver(new PlaySetup { Level = 3, Switches = [$"dailyChallengeVer={version}"] });
        // The popup has to be opened first, because the day is picked from its list of active
        // cells.
        game.Click(UI.ScreenInGame.btnDailyChallenge);
        Game.curDailyItem =
            UI.popups.PopupDailyChallenge.ListActiveItem.Find(cell => cell.itemDateTime.DayOfWeek == weekday);

        Game.SetupDailyChallengeType();

        Assert.Equal((kind, isColourGrid), (Game.dailyChallengeLevelType, Game.IsInDailyLevelKOV));
    }

    [Fact]
    public void AnAttemptEndsOnceHoweverOftenItIsAnnounced()
    {
        using var game = new GameDriver(new PlaySetup());

        // The skip comes first and settles the result: level 2 and the win screen. Were the later
        // events counted too, the level would move again or the lose screen would show.
        EventController.RaiseEvent(EventList.GamePlay.LEVEL_SKIP);
        EventController.RaiseEvent(EventList.GamePlay.LEVEL_WIN);
        EventController.RaiseEvent(EventList.GamePlay.LEVEL_LOSE);

        Assert.Equal((2, true, false), (PlayerData.level, UI.ScreenLevelWin.IsShow, UI.ScreenLevelLose.IsShow));
    }
}
