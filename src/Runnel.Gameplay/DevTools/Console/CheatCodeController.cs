using System.Globalization;

namespace Runnel.DevTools;

/// <summary>Adds the game's own entries to the debug console, and serves the debug keys.</summary>
public sealed partial class CheatCodeController
    : BaseController<CheatCodeController>, IEventListener, IEventStart, IEventUpdate
{
    private static readonly OverlayRect s_TotalGridArea = new(40, 200, 200, 100);
    private static readonly OverlayStyle s_TotalGridStyle = OverlayStyle.Label with { FontSize = 40 };

    private bool m_IsShowTotalGrid;
    private Game? m_EditedGame;

    private static CheatCode Console => ModuleController.cheatCode;

    /// <summary>The asset of the level being played; null on the colour grid.</summary>
    private static LevelScriptableObject? LevelData =>
        GamePlayMain.isLevelKOV ? null : GamePlay.curLevelConfig?.levelData;

    public void OnEventRaise(string gameEvent, EventParam param)
    {
        if (gameEvent == EventList.NONE)
        {
            Log.Info("event none");
        }
        else if (gameEvent == EventList.GamePlay.APPLY_AB_TEST && m_EditedGame is not null && m_EditedGame != Game)
        {
            // An A/B choice in the open console has replaced the record, and edits of the old one would do nothing.
            AddGameEditor();
        }
    }

    public void BehaviourStart()
    {
        AddEntries();
        if (App.IsEditor)
        {
            AddEditorEntries();
        }

        Console.onCheatCodeOpen += AddFieldEditors;
        Console.onCheatCodeStateChange += ReportState;
    }

    /// <summary>Flips the reskin, and starts the level again.</summary>
    public static void Reskin()
    {
        Game.isHaveReskin = !Game.isHaveReskin;
        EventController.RaiseEvent(EventList.GamePlay.NEW_GAME);
    }

    protected override void OnOverlay()
    {
        if (m_IsShowTotalGrid && LevelData is { } level)
        {
            Overlay.Label(s_TotalGridArea, StringHelper.GetNumber(level.TotalGrid), s_TotalGridStyle);
        }
    }

    /// <summary>The console outlives this scene's controller.</summary>
    protected override void OnDestroy()
    {
        Console.onCheatCodeOpen -= AddFieldEditors;
        Console.onCheatCodeStateChange -= ReportState;
    }

    private static void StartLevel(int level)
    {
        PlayerData.level = level;
        EventController.RaiseEvent(EventList.GamePlay.NEW_GAME);
    }

    private static void PlaySolution() => OnClassicBoard(GamePlay.PlaySolution);

    private static void OnClassicBoard(Action command)
    {
        if (GamePlayMain.isLevelKOV)
        {
            Log.Warning("That needs a classic level, and this one is on the colour grid.");
            return;
        }

        command();
    }

    private static void SetLevel(CheatCode.CheatCodeParam entry)
    {
        int level = entry.ReadInt();
        if (level < 1)
        {
            Log.Error($"Set Level must be 1 or more, not {level}.");
            return;
        }

        StartLevel(level);
    }

    /// <summary>Makes the last report of ad revenue some days older, so that the next one falls due.</summary>
    private static void SubtractDays(CheatCode.CheatCodeParam entry)
    {
        int days = entry.ReadInt();
        DateTime reported = PlayerData.GetLastPushFacebookDate().AddDays(-(double)days);
        PlayerData.lastTickPushFacebookPurchase = reported.Ticks;
        DataController.SaveDataCheatTime();
        Log.Error(reported.Date.ToString(CultureInfo.InvariantCulture));
    }

    private static void ReportState()
    {
        if (Console.showCheatCodeState == CheatCode.ShowCheatCodeState.ShowPasswordInput)
        {
            Services.PushEvent(new TrackingEvent.OpenCheat());
        }
        else if (Console.showCheatCodeState == CheatCode.ShowCheatCodeState.ShowCheatCode)
        {
            Services.PushEvent(new TrackingEvent.UnlockCheat());
        }
    }

    private void AddEntries()
    {
        Console.AddCheatCodeButton(CheatCode.RESET_TEXT, _ => CheatCode.ResetPlayerData());
        Console.AddCheatCodeButton(CheatCode.RESET_SAME_AB_TEXT, _ => CheatCode.ResetPlayerDataWithoutChangeAb());
        Console.AddInput("Set Level", PlayerData.level, SetLevel);
        Console.AddCheatCodeButton("Set LEVEL_WIN", _ => EventController.RaiseEvent(EventList.GamePlay.LEVEL_WIN));
        Console.AddCheatCodeButton("Set LEVEL_LOSE", _ => EventController.RaiseEvent(EventList.GamePlay.LEVEL_LOSE));
        Console.AddCheatCodeButton("Auto Play Solve", _ => PlaySolution());
        Console.AddCheatCodeButtonWithDropdown(
            "Hint Version",
            entry => Game.hintVersionType = (HintVersion)entry.dropdownParam.value,
            [.. Enum.GetNames<HintVersion>()]);
        Console.AddCheatCodeButtonWithDropdown(
            "Level Intro",
            entry => Game.levelIntro = (LevelIntroType)entry.dropdownParam.value,
            [.. Enum.GetNames<LevelIntroType>()]);
        Console.AddCheatCodeButton($"Is show total grid: {m_IsShowTotalGrid}", entry =>
        {
            m_IsShowTotalGrid = !m_IsShowTotalGrid;
            entry.buttonText = $"Is show total grid: {m_IsShowTotalGrid}";
        });
        Console.AddCheatCodeButton(
            "Level data name", entry => entry.buttonText = "Level data name: " + (LevelData?.name ?? "(colour grid)"));
        Console.AddInput("Cheat Sub Day", 1, SubtractDays);
    }

    private void AddFieldEditors()
    {
        Console.AddCheatCodeFromObject("AutoLevel", Pool.Get<AutoLevelDesign>(), null);
        AddGameEditor();
    }

    private void AddGameEditor()
    {
        m_EditedGame = Game;
        Console.AddCheatCodeFromObject(
            "Game", Game, () => EventController.RaiseEvent(EventList.GamePlay.APPLY_AB_TEST));
    }
}
