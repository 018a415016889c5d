namespace Runnel.Scenes;

/// <summary>The classic board's optional features as their file holds them: a row for each version.</summary>
public sealed class FeatureTables
{
    public const string FILE = "classic/features.json";
    public const string INTROS_FILE = "classic/intros.json";

    /// <summary>The A/B tests can set this many versions of the pairs, whose table has no fallback row.</summary>
    private const int PAIR_VERSIONS = 2;

    /// <summary>The colour of each pair's markers, and the corners of its emblem.</summary>
    private static readonly (int Color, int Corners)[] s_PairLooks = [(0xE8483F, 3), (0x8A4FD0, 4), (0xF08A1C, 5)];

    /// <summary>From version 1.</summary>
    public required List<FixedPipeInfo> fixedPipes;

    /// <summary>From version 1.</summary>
    public required List<OneWayPipeInfo> oneWayPipes;

    /// <summary>From version 0.</summary>
    public required List<PairPipeDataInfo> pairs;

    /// <summary>From version 1, the share of the solution's path that one hint turns.</summary>
    public required List<float> hintShares;

    /// <exception cref="StartupException">The file is missing or wrong.</exception>
    public static FeatureTables Read(ContentFolder content)
    {
        FeatureTables tables = content.Read<FeatureTables>(FILE);
        Require(nameof(fixedPipes), IsSound(tables.fixedPipes), "needs rows with shares from 0 to 1");
        Require(nameof(oneWayPipes), IsSound(tables.oneWayPipes), "needs rows with shares from 0 to 1");
        Require(
            nameof(pairs),
            tables.pairs.Count >= PAIR_VERSIONS && tables.pairs.TrueForAll(row => row is not null
                && row.listState.TrueForAll(state => state?.pairCount > 0 && state.pairCount <= s_PairLooks.Length)),
            $"needs at least {PAIR_VERSIONS} rows, with pair counts from 1 to {s_PairLooks.Length}");
        Require(
            nameof(hintShares),
            tables.hintShares.Count > 0 && tables.hintShares.TrueForAll(share => share is > 0 and <= 1),
            "needs shares above 0 and up to 1");
        return tables;

        static bool IsSound(IReadOnlyList<PipeFeatureInfo> rows) =>
            rows.Count > 0 && rows.All(row => row?.maxPercent is >= 0 and <= 1);

        static void Require(string field, bool isSound, string problem)
        {
            if (!isSound)
            {
                throw ContentFolder.Fault(FILE, field, problem);
            }
        }
    }

    /// <summary>Reads the timing of the level intros.</summary>
    /// <exception cref="StartupException">The file is missing or wrong.</exception>
    public static LevelIntroConfig ReadIntros(ContentFolder content)
    {
        LevelIntroConfig intros = content.Read<LevelIntroConfig>(INTROS_FILE);
        return intros.cameraSizeScale > 0
            ? intros
            : throw ContentFolder.Fault(INTROS_FILE, nameof(intros.cameraSizeScale), "must be above 0");
    }

    /// <summary>The pairs' table, with their markers' materials.</summary>
    public PairPipeConfig ToPairConfig() => new()
    {
        listData = pairs,
        lisPairMat = [.. s_PairLooks.Select(look => PairMaterial(Color.Hex(look.Color), look.Corners))],
    };

    /// <summary>The hints' table, with their glow.</summary>
    public HintConfig ToHintConfig() => new()
    {
        listHintGridPercent = hintShares,
        gridHintShader = new Shader("channel-hint"),
        waterHintShader = new Shader("channel-water-hint"),
    };

    private static Material PairMaterial(Color color, int corners)
    {
        var material = new Material(new Shader("pair-marker")) { Color = color };
        material.Set("_Corners", corners);
        return material;
    }
}
