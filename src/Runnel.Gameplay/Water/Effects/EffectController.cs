/*
 * Game events drive both effects. A hint event lights the auras of the cells it carries and starts
 * a count of seconds, which BehaviourUpdate advances until the time runs out, unless a grid click
 * or the next hint puts the auras out sooner. The list of lit cells and the counting flag change
 * together. Leaves share none of this state: each burst is a routine with an emitter of its own.
 */
namespace Runnel.Water;

/// <summary>The colour grid's feedback: auras on hinted cells, and leaves from a tapped wall.</summary>
public sealed class EffectController : BaseController<EffectController>, IEventListener, IEventUpdate
{
    private const float HINT_AURA_SECONDS = 5;
    private const float LEAVES_HEIGHT = 0.35f;
    private const float LEAVES_SECONDS = 1;

    private readonly List<BaseComponent> m_ListHintEffect = [];
    private float m_TimeCountAfterHint;
    private bool m_IsCounting;

    public void OnEventRaise(string gameEvent, EventParam param)
    {
        switch (gameEvent)
        {
            case EventList.GamePlay.GAME_EFFECT_HINT_KOV:
                // The earlier hint goes out first, because SpawnEffectHint replaces the list and
                // its cells could then no longer be reached.
                OnDisableAll();
                SpawnEffectHint((List<BaseComponent>)param.p0!);
                break;
            case EventList.GamePlay.GAME_GRID_CLICK_KOV:
                OnDisableAll();
                break;
            case EventList.GamePlay.GAME_LEAVES_EFFECT_KOV:
                // Keeps the x and z that came with the event and replaces only the height.
                StartRoutine(IEEffectLeaves((Vector3)param.p0! with { Y = LEAVES_HEIGHT }));
                break;
        }
    }

    public void BehaviourUpdate(float deltaTime)
    {
        if (m_IsCounting)
        {
            m_TimeCountAfterHint += deltaTime;
            if (m_TimeCountAfterHint > HINT_AURA_SECONDS)
            {
                OnDisableAll();
            }
        }
    }

    /// <summary>Lights the auras of some cells for a few seconds.</summary>
    public void SpawnEffectHint(List<BaseComponent> listHintEffect)
    {
        listHintEffect.ForEach(static cell => cell.OnEnableHintEffect(true));
        m_ListHintEffect.Clear();
        // Copied, so that clearing this list later leaves the caller's alone.
        m_ListHintEffect.AddRange(listHintEffect);
        (m_IsCounting, m_TimeCountAfterHint) = (true, 0);
    }

    /// <summary>Lets the auras of the last hint run out.</summary>
    public void OnDisableAll()
    {
        m_IsCounting = false;
        m_ListHintEffect.ForEach(static cell => cell.OnEnableHintEffect(false));
        m_ListHintEffect.Clear();
    }

    private static IEnumerator<Wait> IEEffectLeaves(Vector3 posSpawn)
    {
        ParticleEmitter leaves = PrefabHelper.Clone<ParticleEmitter>(Config.effectLeavesObj, GamePlayKOV.effectParent);
        leaves.Owner.Position = posSpawn;
        // Set before Play, so that the first leaves already have the theme's colours.
        leaves.StartColors = (GameKOV.themeConfig.leaveEffectColorMin, GameKOV.themeConfig.leaveEffectColorMax);
        leaves.Play();
        yield return Wait.Seconds(LEAVES_SECONDS);
        PrefabHelper.Destroy(leaves.Owner);
    }
}
