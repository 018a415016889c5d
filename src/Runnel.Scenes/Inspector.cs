namespace Runnel.Scenes;

/// <summary>
/// Does an editor's job of setting switches by hand: once, after the A/B state and before the first level.
/// </summary>
public sealed class Inspector : BaseController<Inspector>, IEventStart
{
    /// <summary>The fields to set.</summary>
    public required IReadOnlyList<SwitchSetting> Switches { get; init; }

    public void BehaviourStart()
    {
        foreach (SwitchSetting setting in Switches)
        {
            setting.Apply();
        }

        if (Switches.Count > 0)
        {
            EventController.RaiseEvent(EventList.GamePlay.APPLY_AB_TEST);
        }
    }
}
