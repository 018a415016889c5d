namespace Runnel.Ui;

/// <summary>
/// The root of the interface. The screen shown last has the focus and is the board's state, and play is paused while
/// any screen but the in-game display is shown.
/// </summary>
public sealed class UIGroup : _BaseBehaviour, IGroup
{
    public required Canvas canvas;

    /// <summary>The label that <see cref="TestController"/> moves.</summary>
    public required Label textHello;

    public required ScreenLevelWin screenLevelWin;
    public required ScreenLevelWin screenLevelWinCloud;
    public required ScreenLevelWin screenLevelWinV2;
    public required ScreenLevelLose screenLevelLose;
    public required ScreenLevelLose screenLevelLoseV2;
    public required Popups popups;

    /// <summary>Every screen under the root, shown or not, in the order of drawing.</summary>
    public List<ScreenUI> ListScreen => field ??= Owner.FindAllInChildren<ScreenUI>(includeInactive: true);

    public ScreenInGame ScreenInGame => Pool.Get<ScreenInGame>();

    /// <summary>The win screen that the switches ask for.</summary>
    public ScreenLevelWin ScreenLevelWin => Pool.Get<ScreenLevelWin>();

    /// <summary>The lose screen that the switches ask for.</summary>
    public ScreenLevelLose ScreenLevelLose => Pool.Get<ScreenLevelLose>();

    private static bool IsCloudIntro => Game.levelIntro == LevelIntroType.FadeInCloud;

    public void LocateGroup()
    {
        Pool.Set(this);
        ListScreen.ForEach(screen => screen.LocateScreen());
    }

    /// <summary>Registers the win screen that the switches ask for.</summary>
    public void SetScreenLevelWin() =>
        Pool.Set(IsCloudIntro ? screenLevelWinCloud : Game.isHaveGameOverUIv2 ? screenLevelWinV2 : screenLevelWin);

    /// <summary>Registers the lose screen that the switches ask for.</summary>
    public void SetScreenLevelLose() => Pool.Set(Game.isHaveGameOverUIv2 ? screenLevelLoseV2 : screenLevelLose);

    /// <summary>Shows the cloud win screen with the cloud intro, and otherwise the plain one.</summary>
    public void ShowWinGame() => ShowScreen(IsCloudIntro ? screenLevelWinCloud : screenLevelWin);

    /// <summary>Hides the screens that a screen replaces, then shows it.</summary>
    public void ShowScreen(ScreenUI screen)
    {
        if (screen.isHideAllOtherScreen)
        {
            HideAllScreens();
        }
        else
        {
            screen.listHideNoEffect.ForEach(other => HideScreen(other, isUseEffect: false));
            screen.listHideHaveEffect.ForEach(other => HideScreen(other, isUseEffect: true));
        }

        screen.Show();
    }

    public void HideScreen(ScreenUI screen, bool isUseEffect)
    {
        if (screen.IsHide)
        {
            return;
        }

        if (isUseEffect)
        {
            screen.Hide();
        }
        else
        {
            screen.SetActive(false);
        }

        screen.SetShowOrder(0);
    }

    /// <summary>Switches every screen off at once.</summary>
    public void HideAllScreens() => ListScreen.ForEach(screen => HideScreen(screen, isUseEffect: false));

    public int CountScreenShowing() => ListScreen.Count(screen => screen.IsShow);

    /// <summary>Whether a screen that pauses play is shown.</summary>
    public bool IsPauseGame() => ListScreen.Exists(static screen => screen is { IsShow: true, IS_PAUSE_GAME: true });

    protected override void OnStart()
    {
        foreach (ScreenUI screen in ListScreen)
        {
            screen.onShow += () => OnScreenShow(screen);
            screen.onHideDone += OnScreenHideDone;
        }
    }

    private void OnScreenShow(ScreenUI shown)
    {
        shown.SetShowOrder(CountScreenShowing());
        GamePlay.SetGameState(shown);
        foreach (ScreenUI other in ListScreen.Where(other => other != shown && other.IsShow))
        {
            other.LostFocus();
        }
    }

    private void OnScreenHideDone()
    {
        if (ListScreen.Where(screen => screen.IsShow).MaxBy(screen => screen.ShowOrder) is { } front)
        {
            GamePlay.SetGameState(front);
            front.HaveFocus();
        }
    }
}
