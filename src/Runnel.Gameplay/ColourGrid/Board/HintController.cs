namespace Runnel.ColourGrid;

/// <summary>Gives hints: turns the next few wrong cells, in the order in which water runs through the
/// solution.</summary>
public sealed class HintController : BaseController<HintController>, IEventListener
{
    private const int FIXED_HINT_COUNT = 3;
    private const float REDUCED_SHARE = 0.7f;
    private const float FINISH_DELAY = 0.3f;
    private const float EFFECT_DELAY = 0.1f;

    /// <summary>The most cells that one hint turns.</summary>
    private static int HintCount =>
        GameKOV.hintVersion == 2 ? 1
        : GameKOV.isFixedHintGrid ? FIXED_HINT_COUNT
        : GameKOV.isReduceHintGrid ? (int)MathF.Round(GameKOV.InnerSize * REDUCED_SHARE)
        : GameKOV.InnerSize;

    public void OnEventRaise(string gameEvent, EventParam param)
    {
        switch (gameEvent)
        {
            case EventList.GamePlay.GAME_START_HINT_KOV:
                StartHint();
                break;
            case EventList.GamePlay.GAME_AFTER_HINT_KOV:
                FinishHint(new EventParam(this, param.p0));
                break;
        }
    }

    /// <summary>Records the solution's order and inlets. The board must still stand solved.</summary>
    public void CheckSoulution()
    {
        GameKOV.listGrids.ForEach(cell => cell.PrepareCheckConnect());
        foreach (GridSourceComponent source in GameKOV.listSource)
        {
            GameKOV.listHints.AddRange(GameKOV.Flood(source, isInit: true).Where(cell =>
                cell.GridType != GridType.WALL));
        }
    }

    public void StartHint()
    {
        if (!GameKOV.isPlaying || !GameKOV.isAllowHint)
        {
            return;
        }

        GameKOV.isAllowHint = false;

        // A cell that two colours run through is listed twice.
        List<BaseComponent> turned = [.. GameKOV.listHints.Distinct().Where(cell => !cell.IsTrueRot()).Take(HintCount)];
        turned.ForEach(cell => cell.OnHint());
        GamePlayMain.RaiseEventInLevel(
            FINISH_DELAY, EventList.GamePlay.GAME_AFTER_HINT_KOV, new EventParam(this, turned));
    }

    private static void FinishHint(EventParam turned)
    {
        GameKOV.isAllowHint = true;
        EventController.RaiseEvent(EventList.GamePlay.GAME_CHECK_CONNECT_KOV);
        EventController.RaiseEvent(EventList.GamePlay.ON_GRID_KOV_RESKIN_ROTATE_DONE, turned);
        GamePlayMain.RaiseEventInLevel(EFFECT_DELAY, EventList.GamePlay.GAME_EFFECT_HINT_KOV, turned);
    }
}
