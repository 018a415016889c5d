/*
 * Checks how AnalyticABTestModule chooses a player's variant of an A/B test, keeps it and reports
 * it. Each case builds a config with Test and passes it to SetUp, which makes a new module over
 * the same m_Store, so a second SetUp behaves like a later start of the game. The result is read
 * from GetValue, from the names gathered in m_Reported and from the errors that the host logged.
 */
namespace Runnel.Tests;

public sealed class ABAssignmentTests : IDisposable
{
    private const string KEY = "AB_20300101";

    private readonly BareHost m_Host = new();
    private readonly PlayerPrefsModule m_Store = new(new FullJsonModule());
    private readonly List<string> m_Reported = [];

    private IEnumerable<string> Errors =>
        m_Host.Logged.Where(entry => entry.Kind == LogKind.Error).Select(entry => entry.Message);

    public void Dispose() => m_Host.Dispose();

    [Fact]
    public void AVariantIsDrawnByWeightOnceAndKept()
    {
        // Weights 0, 0, 5 can only draw index 2. The second set-up could only draw 0, so getting 2
        // again proves that the stored index wins over a new draw.
        Assert.Equal(2, SetUp(Test(0, 0, 5)).GetValue(KEY, 9));
        Assert.Equal(2, SetUp(Test(5, 0, 0)).GetValue(KEY, 9));

        Assert.Equal([KEY + "_v12"], m_Reported);
        Assert.Equal(77, m_Store.GetInt("Ver" + KEY, 0));
        // The draws are 0 or 1, so their sum counts the second variant: a weight of 1 in 4 gives
        // about 1000 of 4000.
        int seconds = Enumerable.Range(0, 4000).Sum(_ => AnalyticABTestModule.GetRandomIndexByRatioList([3, 1], 2));
        Assert.InRange(seconds, 900, 1100);
    }

    [Fact]
    public void AnInactiveTestOrOneForNewInstallsDrawsNothingForAnOldPlayer()
    {
        ABTestConfig inactive = Test(1, 1), forNew = Test(1, 1);
        (inactive.IsActive, forNew.IsOnlyNewInstall, forNew.DefaultValue) = (false, true, 3);

        SetUp(inactive);
        AnalyticABTestModule module = SetUp(forNew);

        Assert.Empty(m_Reported);
        // The default of 3 wraps over two variants, 3 % 2 = 1, and is given instead of the
        // caller's 9 although HasValue is false.
        Assert.Equal((false, 1), (module.HasValue(KEY), module.GetValue(KEY, 9)));
    }

    /// <summary>
    /// With three variants a stored 4 wraps to 4 % 3 = 1, while -1 gives the first and logs an
    /// error. A forced index beats the stored one but does not wrap: 3 gives the first variant and
    /// two errors.
    /// </summary>
    [Theory]
    [InlineData(4, null, 1, 0)]
    [InlineData(-1, null, 0, 1)]
    [InlineData(0, 2, 2, 0)]
    [InlineData(null, 3, 0, 2)]
    public void AnIndexOutsideTheListWrapsOrGivesTheFirstVariant(int? stored, int? forced, int variant, int errors)
    {
        ABTestConfig test = Test(1, 1, 1);
        (test.IsForceValue, test.ForceValue) = (forced is not null, forced ?? 0);
        if (stored is { } index)
        {
            m_Store.SetInt(KEY, index);
        }

        Assert.Equal(variant, SetUp(test).GetValue(KEY, 9));
        Assert.Equal(errors, Errors.Count());
    }

    [Theory]
    [InlineData(" ", "a", new[] { 1 }, "AB Key name is empty")]
    [InlineData(KEY, "a,", new[] { 1, 1 }, "AB event name is empty:" + KEY)]
    [InlineData(KEY, "a,a", new[] { 1, 1 }, "AB Duplicate event name:" + KEY)]
    [InlineData(KEY, "a", new[] { 1, 0 }, "AB Event array and ratio array are not same size:" + KEY)]
    [InlineData(KEY, "a,b", new[] { 0, 0 }, "AB Sum ratio = 0:" + KEY)]
    public void AMisconfiguredTestIsLoggedAndSkipped(string key, string variants, int[] weights, string error)
    {
        ABTestConfig test = Test(weights);
        (test.KeyName, test.ListEventsAB) = (key, variants.Split(','));

        Assert.Equal(9, SetUp(test).GetValue(key, 9));
        Assert.Equal([error], Errors);
        Assert.Empty(m_Reported);
    }

    private static ABTestConfig Test(params int[] weights)
    {
        var test = new ABTestConfig
        {
            KeyName = KEY,
            IsActive = true,
            ListEventsAB = Array.ConvertAll(weights, _ => KEY + "_v10"),
            ListRandomRatio = [],
        };
        // The variants all start with the same name, which would be refused as a duplicate, so
        // this call has to number them. The weights are set after it so that the case's own are
        // the ones used.
        test.SetDefaultRatioAndAB();
        test.ListRandomRatio = weights;
        return test;
    }

    private AnalyticABTestModule SetUp(ABTestConfig test)
    {
        var module = new AnalyticABTestModule(m_Store);
        module.SetUpTest(test, 77, isNewInstall: false, m_Reported.Add);
        return module;
    }
}
