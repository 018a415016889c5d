namespace Runnel.Tests;

using static _BaseBehaviour;

/// <summary>Somebody at the real scene, with the sample ads, who meets no popup that the switches leave out.</summary>
internal sealed class Player : IDisposable, IHaptics
{
    public const int CLASSIC_LEVEL = 10;
    public const int COLOUR_GRID_LEVEL = 8;

    public Player(int level, params string[] switches)
        : this(new PlaySetup { Level = level, Switches = switches })
    {
    }

    public Player(PlaySetup setup)
    {
        Driver = new GameDriver(setup with
        {
            Switches =
            [
                "isHaveLevelKOV=true", "reskinKOVVer=0", "reskinKOVMixColorVer=0", "isHavePopupRating=false",
                "popupMidGameVer=0", "isRotateLastGridNotCountMove=false", "isHaveHint=true", "isVibrateOn=true",
                .. setup.Switches,
            ],
            Prepare = _ => Phone.Current.Haptics = this,
        })
        {
            FrameTime = 1f / 30,
        };
        Bot = new Bot(Driver);
        Bot.WaitForRest();
    }

    public static ScreenInGame Display => UI.ScreenInGame;

    public static PopupDailyChallenge Calendar => UI.popups.PopupDailyChallenge;

    public static SampleAds Ads => (SampleAds)Phone.Current.Ads;

    /// <summary>The names of the buttons that a tap would reach now, in alphabetical order.</summary>
    public static string Buttons =>
        string.Join(' ', UI.Owner.FindAllInChildren<Button>().Where(GameDriver.CanClick).Select(Name).Order());

    /// <summary>The texts on the screen.</summary>
    public static List<string> Texts => UI.Owner.FindAllInChildren<Label>().ConvertAll(label => label.Text);

    /// <summary>How each tile of the board is turned.</summary>
    public static List<float> Turns => GamePlayMain.isLevelKOV
        ? GameKOV.listGrids.ConvertAll(cell => cell.Owner.LocalEulerAngles.Y)
        : GamePlay.curLevelObj!.listGrid.ConvertAll(tile => tile.Owner.LocalEulerAngles.Y);

    /// <summary>Whether a tap on the first wrong tile or cell would solve the board.</summary>
    public static bool IsOneTapShort => GamePlayMain.isLevelKOV
        ? Board.WrongTiles().ToList() is [{ } tile]
            && tile.Get<BaseComponent>() is var cell && (cell.m_CurrentRot + 1) % 4 is var next
            && (cell is GridStraightComponent ? next % 2 == cell.TrueRot % 2 : next == cell.TrueRot)
        : GameHelper.GetLevelConfig(GamePlay.curLevelObj!, GamePlay.levelSolution!).minMove == 1;

    /// <summary>Whether a tile or cell of the board is turning.</summary>
    public static bool IsTurning => GamePlayMain.isLevelKOV
        ? GameKOV.listGrids.Exists(static cell => cell.m_IsRotating)
        : GamePlay.curLevelObj!.listGrid.Exists(static tile => tile.isRotating);

    public GameDriver Driver { get; }

    public Bot Bot { get; }

    public List<HapticKind> Vibrations { get; } = [];

    /// <summary>Clicks a button, closes an interstitial if one comes, and lets the screens settle.</summary>
    public void Click(Button button)
    {
        Driver.Click(button);
        Driver.Step(2);
        if (App.Cover is not null)
        {
            Driver.Click(SampleCard.CLOSE_BUTTON);
        }

        Settle();
    }

    /// <summary>Clicks a button that brings a rewarded ad, and watches the ad until it has paid.</summary>
    public void Earn(Button button)
    {
        Driver.WaitUntil(Services.IsRewardLoaded, "a rewarded ad");
        Driver.Click(button);
        Assert.NotNull(App.Cover);
        Bot.WatchAd();
    }

    /// <summary>Turns one tile some times, which solves no board that has a second wrong tile.</summary>
    public void Fiddle(int taps)
    {
        SceneObject tile = Board.WrongTiles().Last();
        for (int i = 0; i < taps; i++)
        {
            Bot.Tap(tile);
            Driver.Wait(0.3f);
        }
    }

    /// <summary>Plays until one tap would solve the board, and taps; the last turn is then under way.</summary>
    public void StartTheLastTurn()
    {
        while (Bot.WaitForRest() && !IsOneTapShort)
        {
            Bot.Move();
        }

        Bot.Move();
        Assert.True(IsTurning);
    }

    /// <summary>Waits for any transition to end.</summary>
    public void Settle() => Driver.Wait(0.9f);

    public void Dispose() => Driver.Dispose();

    void IHaptics.Play(HapticKind kind) => Vibrations.Add(kind);

    private static string Name(Button button) => button.Owner.Name;
}
