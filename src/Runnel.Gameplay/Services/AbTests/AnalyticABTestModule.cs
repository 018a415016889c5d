namespace Runnel.Services;

/// <summary>Shares the players out among the variants of the A/B tests.</summary>
public interface IAnalyticABTestService
{
    /// <summary>Registers a test. If the player is due a variant, draws it and gives the callback its name.</summary>
    void SetUpTest(ABTestConfig config, int versionCode, bool isNewInstall, Action<string>? callback);

    bool IsActive(string keyName);

    /// <summary>Whether the player has been given a variant.</summary>
    bool HasValue(string keyName);

    /// <summary>The index of the player's variant; the default for a test that is not registered.</summary>
    int GetValue(string keyName, int defaultValue);

    ABTestConfig? GetConfig(string keyName);
}

/// <summary>Draws each variant once, and keeps it in the plain store under its test's key.</summary>
public sealed class AnalyticABTestModule(IDataService data) : IAnalyticABTestService
{
    private readonly Dictionary<string, ABTestConfig> m_Configs = [];

    /// <summary>An index drawn by weight, or evenly from 0 to below the count when the weights give none.</summary>
    public static int GetRandomIndexByRatioList(int[]? weights, int count)
    {
        float drawn = Rng.Range(0f, weights?.Sum(weight => (float)weight) ?? 0);
        float reached = 0;
        foreach (var (index, weight) in (weights ?? []).Index().Where(entry => entry.Item > 0))
        {
            reached += weight;
            if (drawn <= reached)
            {
                return index;
            }
        }

        return Rng.Range(0, count);
    }

    public void SetUpTest(ABTestConfig config, int versionCode, bool isNewInstall, Action<string>? callback)
    {
        List<string> faults = [.. FindFaults(config)];
        faults.ForEach(Log.Error);
        if (faults.Count > 0)
        {
            return;
        }

        m_Configs[config.KeyName] = config;
        if (!config.IsActive || (config.IsOnlyNewInstall && !isNewInstall) || HasValue(config.KeyName))
        {
            return;
        }

        int drawn = GetRandomIndexByRatioList(config.ListRandomRatio, config.ListEventsAB.Length);
        int index = InList(config, config.IsForceValue ? config.ForceValue : drawn);
        data.SetInt(config.KeyName, index);
        data.SetInt("Ver" + config.KeyName, versionCode);
        callback?.Invoke(config.ListEventsAB[index]);
        Log.Info("AB Test: " + config.KeyName);
        Log.Info($"AB Value: {index}");
    }

    public bool IsActive(string keyName) => GetConfig(keyName) is { IsActive: true };

    public bool HasValue(string keyName) => data.HasKey(keyName);

    public ABTestConfig? GetConfig(string keyName) => m_Configs.GetValueOrDefault(keyName);

    public int GetValue(string keyName, int defaultValue)
    {
        if (GetConfig(keyName) is not { } config)
        {
            return defaultValue;
        }

        // A variant that was stored when the list was longer wraps round.
        int stored = data.GetInt(keyName, config.DefaultValue);
        int wrapped = stored < 0 ? stored : stored % config.ListEventsAB.Length;
        return InList(config, config.IsForceValue ? config.ForceValue : wrapped);
    }

    /// <summary>A wrong index would otherwise end every start from here on.</summary>
    private static int InList(ABTestConfig config, int index)
    {
        if (index >= 0 && index < config.ListEventsAB.Length)
        {
            return index;
        }

        Log.Error($"AB Variant {index} is not in the list, using the first:{config.KeyName}");
        return 0;
    }

    private IEnumerable<string> FindFaults(ABTestConfig config)
    {
        string key = config.KeyName;
        if (string.IsNullOrWhiteSpace(key))
        {
            yield return "AB Key name is empty";
        }

        if (m_Configs.ContainsKey(key))
        {
            yield return "AB Duplicate key name";
        }

        HashSet<string> seen = [];
        foreach (string variant in config.ListEventsAB)
        {
            if (string.IsNullOrWhiteSpace(variant))
            {
                yield return "AB event name is empty:" + key;
            }
            else if (!seen.Add(variant))
            {
                yield return "AB Duplicate event name:" + key;
            }
        }

        if (config.ListRandomRatio.Length != config.ListEventsAB.Length)
        {
            yield return "AB Event array and ratio array are not same size:" + key;
        }

        foreach (var (_, variant) in config.ListRandomRatio.Zip(config.ListEventsAB).Where(pair => pair.First == 0))
        {
            Log.Warning($"AB ratio = 0: {key},{variant} (warning)");
        }

        // Also turns away a test without variants.
        if (config.ListRandomRatio.Sum(weight => (long)weight) == 0)
        {
            yield return "AB Sum ratio = 0:" + key;
        }
    }
}
