namespace Runnel.Classic;

// The seeded choice of fixed, one-way and paired tiles, made on the solved copy once it is flooded.
public sealed partial class LevelObject
{
    /// <summary>Picks the fixed tiles, and locks them here so that they cannot be picked as one-way too.</summary>
    public List<BaseGrid> GetListFixedGrid(int seed)
    {
        FixedPipeConfig config = Config.fixedPipeConfig;
        List<BaseGrid> picks = config.IsHaveFixedPipe ? PickShare(GetListGridToHint(), config.FixedPipeInfo, seed) : [];
        picks.ForEach(static tile => tile.SetLock(true));
        return picks;
    }

    public List<BaseGrid> GetListOneWayGrid(int seed)
    {
        OneWayPipeConfig config = Config.oneWayPipeConfig;
        return config.IsHaveOneWayPipe ? PickShare(GetListGridToSetOneWay(), config.OneWayPipeInfo, seed) : [];
    }

    /// <summary>Picks the pairs, as many of them as the tiles allow.</summary>
    public List<List<BaseGrid>> GetListPair(int seed)
    {
        List<BaseGrid> candidates = GetListGridToPair();
        int wanted = Config.pairPipeConfig.GetData(Game.pipePairVer).GetState(PlayerData.GetLevel())?.pairCount ?? 0;
        int pairs = Math.Min(wanted, candidates.Count / 2);
        return [.. Take(candidates, pairs * 2, new RandomPro(seed)).Chunk(2).Select(pair => pair.ToList())];
    }

    public List<BaseGrid> GetListGridToSetOneWay() => GetListGridToHint().FindAll(static tile => !tile.isLock);

    public List<BaseGrid> GetListGridToPair() => listGrid.FindAll(IsInnerTile);

    /// <summary>Draws tiles out of a list, until it has enough or the list is empty.</summary>
    private static List<BaseGrid> Take(List<BaseGrid> candidates, int count, RandomPro random)
    {
        List<BaseGrid> picks = [];
        while (picks.Count < count && candidates.Count > 0)
        {
            picks.Add(random.Sample(candidates));
            candidates.Remove(picks[^1]);
        }

        return picks;
    }

    private List<BaseGrid> PickShare(List<BaseGrid> candidates, PipeFeatureInfo feature, int seed)
    {
        var random = new RandomPro(seed);
        int most = MathHelper.RoundCeilToIntGreaterZero(feature.maxPercent * listGridHaveWater.Count);
        return Take(candidates, random.RangeFromTo(1, most), random);
    }
}
