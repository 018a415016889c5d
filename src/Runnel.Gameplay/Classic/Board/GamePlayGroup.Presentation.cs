namespace Runnel.Classic;

// How a level comes into view, the tutorial hand, and how a won level takes its leave.
public sealed partial class GamePlayGroup
{
    /// <summary>The place in the tile list of the tile that the hand points at.</summary>
    private const int TUTORIAL_TILE = 5;

    private const float HAND_RISE = 0.5f;
    private const float HAND_NEARNESS = 5;
    private const float HAND_SWING = 0.5f;
    private const float HAND_SWING_TIME = 0.5f;

    private const float WIN_ANIMATION_SPEED = 3;
    private const float ENDING_FLIGHT_TIME = 2;

    // The seconds from the water's arrival to the win screen.
    private const float WIN_DELAY = 0.3f;
    private const float WIN_DELAY_WITH_ENDING = 1;
    private const float WIN_DELAY_WITH_FLIGHT = 3;

    /// <summary>The share of the zoom into the clouds that the win screen waits for.</summary>
    private const float WIN_CLOUD_SHARE = 1f / 3;

    private static LevelIntroConfig Intro => Config.levelIntroConfig;

    private SceneObject? EndingCamera => curLevelObj?.Owner.FindInChildren<EndingCameraPos>()?.Owner;

    /// <summary>Starts the level at once, or a little later behind clouds.</summary>
    public void CheckShowCloudIntro(Action startLevel)
    {
        if (Game.levelIntro != LevelIntroType.FadeInCloud)
        {
            startLevel();
            return;
        }

        Pool.Get<CloudsParticles>().OnRestart(Intro.cloudRate, Intro.showCloudTime, Intro.cloudStartSpeed);
        LiftVeil(UI.screenLevelWinCloud.background.Color, Intro.showCloudTime, Ease.OutQuad)
            .Join(Tweens.Delay(Intro.showCloudTime * Intro.cloudDelayScale, startLevel))
            .WithId(TweenId(START_INTRO_CLOUD));
    }

    /// <param name="onComplete">Runs only after an intro that moves the tiles.</param>
    public void StartLevelIntro(Action? onComplete)
    {
        float size = mainCamera.OrthographicSize;
        switch (Game.levelIntro)
        {
            case LevelIntroType.DropDown or LevelIntroType.MoveUp:
                curLevelObj!.StartIntro(Game.levelIntro, onComplete);
                break;
            case LevelIntroType.FadeIn:
                LiftVeil(Color.White, Intro.fadeInTime, Intro.fadeInEase)
                    .Join(Zoom(size * Intro.cameraSizeScale, size, Intro.fadeInTime))
                    .WithId(TweenId(INTRO));
                break;
            case LevelIntroType.FadeInCloud:
                Zoom(size, size / Intro.cameraSizeScale, Intro.fadeInCloudTime)
                    .WithEase(Intro.fadeInCloudEase)
                    .WithId(TweenId(INTRO));
                break;
        }
    }

    /// <summary>On the first blank-block level, points at a tile until it is tapped.</summary>
    public void SetBlankBlockTutHand()
    {
        if (!Game.IsShowTutBlankBlock || curLevelObj?.listGrid.ElementAtOrDefault(TUTORIAL_TILE) is not { } tile)
        {
            return;
        }

        tile.onClick = () =>
        {
            ClearBlankBlockTut();
            UI.ScreenInGame.btnHint.Owner.SetActive(true);
            tile.onClick = null;
        };

        SceneObject hand = blankBlockTutHand.SetActive(true);
        hand.Rotation = mainCamera.Owner.Rotation;
        hand.Position = tile.RestPosition + (hand.Up * HAND_RISE) - (hand.Forward * HAND_NEARNESS);
        hand.MoveTo(hand.Position - (Vector3.UnitZ * HAND_SWING), HAND_SWING_TIME)
            .WithLoops(Tween.FOREVER, LoopKind.Yoyo)
            .WithId(TweenId(BLANK_BLOCK_TUT_HAND));
    }

    public void ClearBlankBlockTut()
    {
        blankBlockTutHand.SetActive(false);
        Tweens.Kill(TweenId(BLANK_BLOCK_TUT_HAND));
    }

    /// <summary>Sets the scenery and the end piece moving, and announces the win after a while.</summary>
    public void PlayAnimsBG()
    {
        foreach (Animator animator in curLevelObj?.Owner.FindAllInChildren<Animator>() ?? [])
        {
            (animator.IsPlaying, animator.Speed) = (true, WIN_ANIMATION_SPEED);
        }

        MoveCameraAnimEnding(ENDING_FLIGHT_TIME);
        ShowWinGame(EndingCamera is null ? WIN_DELAY
            : Game.isHaveAnimEnding ? WIN_DELAY_WITH_FLIGHT
            : WIN_DELAY_WITH_ENDING);
        Game.isCheckShowWinAnim = true;
    }

    /// <summary>Flies the camera to the level's ending pose, if it has one and the game wants it.</summary>
    public void MoveCameraAnimEnding(float moveTime)
    {
        if (Game.isHaveAnimEnding && EndingCamera is { } ending)
        {
            new Sequence()
                .Append(mainCamera.Owner.MoveTo(ending.Position, moveTime))
                .Join(mainCamera.Owner.RotateTo(ending.EulerAngles, moveTime))
                .Join(Zoom(mainCamera.OrthographicSize, ending.Get<Camera>().OrthographicSize, moveTime))
                .WithId(TweenId(ENDING));
        }
    }

    /// <summary>Announces the win after a delay, and with the cloud intro draws back meanwhile.</summary>
    public void ShowWinGame(float delayShowWin)
    {
        if (Game.levelIntro == LevelIntroType.FadeInCloud)
        {
            float size = mainCamera.OrthographicSize;
            Zoom(size, size * Intro.cameraSizeScale, Intro.fadeInCloudTime)
                .WithEase(Intro.fadeInCloudEase)
                .WithId(TweenId(ENDING));
            delayShowWin += Intro.fadeInCloudTime * WIN_CLOUD_SHARE;
        }

        GamePlayMain.RaiseEventInLevel(delayShowWin, EventList.GamePlay.LEVEL_WIN);
    }

    /// <summary>Covers the screen with a colour that fades. It also goes when the sequence is cut short.</summary>
    private static Sequence LiftVeil(Color color, float duration, Ease ease)
    {
        Image veil = UI.ScreenInGame.fadeIn;
        veil.Color = color;
        veil.Owner.SetActive(true);
        Sequence fade = new Sequence().Append(veil.FadeTo(0, duration).WithEase(ease));
        fade.OnKill(() => veil.Owner.SetActive(false));
        return fade;
    }
}
