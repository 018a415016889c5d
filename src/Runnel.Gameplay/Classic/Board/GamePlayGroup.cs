using Runnel.Classic.Generator;

namespace Runnel.Classic;

/// <summary>The classic board: builds each level and its solved copy, presents it, and holds its state.</summary>
public sealed partial class GamePlayGroup : _BaseBehaviour, IGroup
{
    private const string INTRO = "Intro";
    private const string START_INTRO_CLOUD = "StartIntroCloud";
    private const string BLANK_BLOCK_TUT_HAND = "BlankBlockTutHand";
    private const string HINT_KOV = "HintKOV";
    private const string ENDING = "Ending";

    private static readonly string[] s_TweenKinds = [INTRO, START_INTRO_CLOUD, BLANK_BLOCK_TUT_HAND, HINT_KOV, ENDING];

    /// <summary>The orthographic camera.</summary>
    public required Camera mainCamera;

    /// <summary>The template of every level object.</summary>
    public required LevelObject levelSample;

    /// <summary>The move sign's face is turned as this is.</summary>
    public required SceneObject signRotationT;

    /// <summary>Finds the path of a random level.</summary>
    public required GridGraph gridGraphA;

    /// <summary>Finds its second path.</summary>
    public required GridGraph gridGraphB;

    /// <summary>The hand that teaches the blank blocks.</summary>
    public required SceneObject blankBlockTutHand;

    /// <summary>The screen in front.</summary>
    public ScreenUI? GameState;

    public LevelConfig? curLevelConfig;

    /// <summary>The level being played.</summary>
    public LevelObject? curLevelObj;

    /// <summary>Its hidden solved copy.</summary>
    public LevelObject? levelSolution;

    /// <summary>The level is built, with its solved copy and its fixed, one-way and paired tiles.</summary>
    public bool isCreateSolutionDone;

    private bool m_IsWon;

    /// <summary>Whether the level is won. It stays so when a popup comes in front of the win screen.</summary>
    public bool IsWin => m_IsWon || (GameState is not null && GameState == UI.ScreenLevelWin);

    public void LocateGroup() => Pool.Set(this);

    public void SetGameState(ScreenUI screen) => GameState = screen;

    /// <summary>Marks the level as won, until it is cleared.</summary>
    public void SetWon()
    {
        m_IsWon = true;
        SetGameState(UI.ScreenLevelWin);
    }

    /// <summary>Skips the level, which counts as a win.</summary>
    public void SetFinishPlay() => EventController.RaiseEvent(EventList.GamePlay.LEVEL_WIN);

    /// <summary>Builds and presents the current level.</summary>
    public void StartLevel()
    {
        ClearBlankBlockTut();
        Pool.Get<ConfettiGroup>().StopConfetti();
        ClearTween();
        CheckShowCloudIntro(() =>
        {
            ClearOldLevel();
            SetCameraBasePos();
            CreateLevel();
            RotateLevel();
            StartLevelIntro(SetBlankBlockTutHand);
            CheckCreateFlyingBird();
        });
    }

    /// <summary>Makes the unseen level that the skins of a colour grid in the classic look belong to.</summary>
    public void CreateLevelKOVReskin() => curLevelObj = CopyLevel(levelSample, "Fake Level Reskin", isActive: false);

    /// <summary>Solves the level before the player's eyes.</summary>
    public void PlaySolution()
    {
        if (isCreateSolutionDone)
        {
            curLevelObj!.StartRoutine(curLevelObj.IEAutoPlaySolve(LevelSolution, isImmediate: false, null));
        }
    }

    /// <summary>Ends whatever the board still has running for the level.</summary>
    public void ClearTween()
    {
        foreach (string kind in s_TweenKinds)
        {
            Tweens.Kill(TweenId(kind));
        }
    }

    public void ClearOldLevel()
    {
        levelSample.Owner.SetActive(false);
        curLevelObj?.Owner.Destroy();
        levelSolution?.Owner.Destroy();
        (curLevelObj, levelSolution, bgObj, lastGridHint) = (null, null, null, null);
        (randomLevelSolution, randomLevelData) = (null, null);
        isCreateSolutionDone = m_IsWon = Game.isDoingIntro = false;
    }

    public void OnClearAll()
    {
        ClearTween();
        ClearOldLevel();
    }

    /// <summary>For the editor: stores <see cref="levelRotation"/> as the level's, and shows it.</summary>
    public void SetRotateLevel()
    {
        Config.levelConfig.CheckAddRotateConfig();
        if (levelRotation != curLevelConfig!.Rotation)
        {
            curLevelConfig.SetRotateConfig(levelRotation, true);
            Config.levelConfig.SetDirtyAndSave();
        }

        RotateLevel();
    }

    /// <summary>For the editor: takes away every tile that the solution leaves dry.</summary>
    public void RemoveUselessGrid()
    {
        foreach (BaseGrid tile in curLevelObj!.listGrid.FindAll(tile => !IsWetInSolution(tile)))
        {
            tile.Owner.SetActive(false);
            curLevelObj.RemoveGrid(tile);
        }
    }

    protected override void OnDestroy() => ClearTween();

    private bool IsWetInSolution(BaseGrid tile) => levelSolution!.listGridHaveWater.Contains(TwinOf(tile));

    /// <summary>A played tile's counterpart in the solved copy.</summary>
    private BaseGrid TwinOf(BaseGrid tile) => levelSolution!.GetGrid(tile)!;

    private string TweenId(string kind) => kind + Owner.Id;
}
