/*
 * Lets callers treat several ad sources as one IAdsService. For a kind switched on through
 * SetUseEcpm, Load starts a routine that asks the waterfall's sources in turn, and Show picks the
 * loaded source with the highest eCPM. Other kinds go to the default source alone. Ids, consent,
 * eCPM and banner height come from the default source in both cases.
 */
namespace Runnel.Services;

/// <summary>Several ad sources as one: loads them from the best paying down, and shows the best loaded one.</summary>
/// <param name="waterfall">The further sources, in the order in which they are asked.</param>
public sealed class EcpmAdsModule(IAdsService defaultAds, IReadOnlyList<IAdsService> waterfall, Component runner)
    : IAdsService
{
    /// <summary>How long a source may take to load before the next one is asked.</summary>
    private const float LOAD_SECONDS = 2.5f;

    /// <summary>
    /// A kind that was never set reads as off.
    /// </summary>
    private readonly Dictionary<AdsEnum, bool> m_IsUseEcpm = [];
    private Routine? m_Loading;

    /// <summary>Chooses between the waterfall and the default source alone for a kind.</summary>
    public void SetUseEcpm(AdsEnum kind, bool isOn) => m_IsUseEcpm[kind] = isOn;

    public bool IsUseEcpm(AdsEnum kind) => m_IsUseEcpm.GetValueOrDefault(kind);

    public string GetInfo(AdsEnum kind) => defaultAds.GetInfo(kind);

    public bool IsAcceptGDPR() => defaultAds.IsAcceptGDPR();

    public double GetEcpm(AdsEnum kind) => defaultAds.GetEcpm(kind);

    public float GetBannerHeight() => defaultAds.GetBannerHeight();

    public bool IsLoaded(AdsEnum kind) => Sources(kind).Any(source => source.IsLoaded(kind));

    public void SetOnClick(AdsEnum kind, Action? onClick) =>
        Sources(kind).ForEach(source => source.SetOnClick(kind, onClick));

    /// <summary>
    /// Nothing records which source was shown, so each candidate is told to hide.
    /// </summary>
    public void Hide(AdsEnum kind) => Sources(kind).ForEach(source => source.Hide(kind));

    public void Load(AdsEnum kind, Action<AdsEventArgs>? callback)
    {
        if (!IsUseEcpm(kind))
        {
            defaultAds.Load(kind, callback);
            return;
        }

        // Stops the routine still running, whichever kind it was for, so that two do not ask the
        // sources side by side.
        m_Loading?.Stop();
        m_Loading = runner.StartRoutine(IE_LoadWaterfall(kind));
    }

    public void Show(AdsEnum kind, Action<AdsEventArgs>? callback)
    {
        IAdsService best = defaultAds;
        if (IsUseEcpm(kind))
        {
            IEnumerable<IAdsService> loaded = waterfall.Prepend(defaultAds).Where(source => source.IsLoaded(kind));
            // With loaded sources at 12 and 8, the one at 12 is shown. The default comes first and
            // so wins a tie; with nothing loaded, MaxBy gives null and the default answers.
            best = loaded.MaxBy(source => source.GetEcpm(kind)) ?? defaultAds;
            Log.Info($"{kind} Show Best Ecpm: {best.GetEcpm(kind)}");
        }

        best.Show(kind, callback);
    }

    private List<IAdsService> Sources(AdsEnum kind) => IsUseEcpm(kind) ? [.. waterfall, defaultAds] : [defaultAds];

    private IEnumerator<Wait> IE_LoadWaterfall(AdsEnum kind)
    {
        // Indexed before filtering, so index stays the position in the full waterfall, as Take
        // below needs.
        foreach (var (index, source) in waterfall.Index().Where(entry => entry.Item.GetInfo(kind) != ""))
        {
            // Ending here relies on the waterfall being ordered from the highest eCPM down: a
            // default at 10 beats a source at 8 and those after it.
            if (defaultAds.IsLoaded(kind) && defaultAds.GetEcpm(kind) > source.GetEcpm(kind))
            {
                Log.Info($"{kind} Already Loaded default ads better ecpm: {defaultAds.GetEcpm(kind)}");
                yield break;
            }

            // Looks at this source and those before it, so one that finished late, after its wait,
            // still ends the search.
            if (waterfall.Take(index + 1).FirstOrDefault(asked => asked.IsLoaded(kind)) is { } loaded)
            {
                Log.Info($"{kind} Already Loaded ads ecpm: {loaded.GetEcpm(kind)}");
                yield break;
            }

            Log.Info($"{kind} Load ads ecpm:{source.GetEcpm(kind)}");
            source.Load(kind, null);
            yield return Wait.RealSeconds(LOAD_SECONDS);
        }
    }
}
