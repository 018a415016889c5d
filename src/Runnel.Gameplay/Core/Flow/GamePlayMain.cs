namespace Runnel.Core;

/// <summary>Decides which board plays each level, clears both and starts that one.</summary>
public sealed partial class GamePlayMain : _BaseBehaviour, IGroup
{
    /// <summary>With mixed colours in the classic look, no level above this one is classic.</summary>
    private const int LAST_CLASSIC_LEVEL_WITH_MIX_RESKIN = 9;

    /// <summary>The root of the classic board.</summary>
    public required SceneObject gamePlayQORObj;

    /// <summary>The root of the colour-grid board.</summary>
    public required SceneObject gamePlayKOVObj;

    /// <summary>The parent of the sound sources.</summary>
    public required SceneObject audioListener;

    /// <summary>The current level is played on the colour-grid board.</summary>
    public bool isLevelKOV;

    /// <summary>The mid-game popup has been shown during this level.</summary>
    public bool isShowPopupMidGame;

    /// <summary>Whether the current level is a colour-grid level in the classic look.</summary>
    public bool IsInLevelKOVReskin => isLevelKOV && Game.IsReskinKOV;

    /// <summary>Whether a level number is played on the colour-grid board, under the current switches.</summary>
    public static bool IsLevelKOV(int level)
    {
        if (Game.IsInDailyChallengeLevel)
        {
            return Game.IsInDailyLevelKOV;
        }

        if (!Game.isHaveLevelKOV)
        {
            return false;
        }

        if (Game.IsAllLevelReskinKOV || (Game.IsReskinKOVHaveMixColor && level > LAST_CLASSIC_LEVEL_WITH_MIX_RESKIN))
        {
            return true;
        }

        int classicEvery = Game.KOVModeSpacingVer == 2 && !Game.IsReskinKOVHaveMixColor ? 10 : 5;
        return level != 1 && level % classicEvery != 0;
    }

    public void LocateGroup() => Pool.Set(this);

    /// <summary>Replaces whatever is on the boards with the saved level, or the day's.</summary>
    public void StartLevel()
    {
        isShowPopupMidGame = false;
        isLevelKOV = IsLevelKOV(PlayerData.level);
        gamePlayQORObj.SetActive(!isLevelKOV);
        gamePlayKOVObj.SetActive(isLevelKOV);
        SetForceReskin();
        OnClearAll(() =>
        {
            BeginAttempt();
            if (IsInLevelKOVReskin)
            {
                GamePlay.CreateLevelKOVReskin();
            }

            if (isLevelKOV)
            {
                GamePlayKOV.StartLevel();
            }
            else
            {
                GamePlay.StartLevel();
            }

            UI.ScreenInGame.SetCountdownHintSuggestion();
        });
    }

    /// <summary>Clears both boards, then calls back.</summary>
    public void OnClearAll(Action? callback)
    {
        LeaveLevel();
        GamePlay.ClearTween();
        GamePlay.ClearOldLevel();
        GamePlayKOV.OnClearAll(null);
        Pool.Get<ConfettiGroup>().StopConfetti();
        callback?.Invoke();
    }

    /// <summary>Whether the mid-game popup is due: once in a level, when the board is half solved.</summary>
    public bool IsShowPopupMidGame()
    {
        if (!Game.IsHavePopupMidGame || PlayerData.level < 2 || isShowPopupMidGame)
        {
            return false;
        }

        if (isLevelKOV)
        {
            return GameKOV.listHints.Count(cell => cell.IsTrueRot()) >= GameKOV.listHints.Count / 2;
        }

        return GamePlay is { isCreateSolutionDone: true, curLevelObj: { } played, levelSolution: { } solved }
            && played.listGridHaveWater.Count >= solved.GetListGridToHint().Count / 2;
    }

    private static void SetForceReskin() =>
        Game.isForceReskinKOV = Game.IsReskinKOVHaveMixColor && LevelControllerKOV.IsMixColorBossLevelReskinKOV();
}
