namespace Runnel.Core;

/// <summary>The root configuration. Where a feature has versions, it picks the entry of the version in play.</summary>
public sealed class GameConfig : BaseConfig
{
    private const int FALLBACK_RESKIN = 2;

    public required ListLevelConfig levelConfig;
    public required GridConfig gridConfig;
    public required StyleScriptableObject style;
    public required PrefabConfig prefabConfig;
    public required List<ReskinConfig?> listReskin;
    public required HintConfig hintConfig;
    public required LevelIntroConfig levelIntroConfig;
    public required AutoLevelConfig autoLevel;
    public required List<AutoLevelSheetConfig> listAutoLevelSheet;
    public required WaveConfig waveConfig;
    public required WaterConfig waterConfig;
    public required SoundConfig soundConfig;
    public required FixedPipeConfig fixedPipeConfig;
    public required OneWayPipeConfig oneWayPipeConfig;
    public required PairPipeConfig pairPipeConfig;
    public required List<DailyChallengeLevelConfig> listDailyLevelConfig;
    public required InterDelayConfig interDelayConfig;
    public required ColorConfig colorConfig;
    public required ComponentConfig componentConfig;
    public required ShopConfig shopConfig;

    /// <summary>A colour-grid board size for each level number.</summary>
    public required DataTextConfig DataDifficutyV4Config;

    /// <summary>An index into the plain list for each level number, or a negative number to draw one by size.</summary>
    public required DataTextConfig LevelDifficutyV4Config;

    public required DataTextConfig ListLevelRemoveMixColorConfig;
    public required DataTextConfig ListSolutionRemoveMixColorConfig;
    public required DataTextConfig ListLevelsMixColorsConfig;
    public required DataTextConfig ListSolutionMixColorsConfig;

    /// <summary>The seconds that a colour-grid cell takes to drop into place.</summary>
    public required float startEffectMoveTime;

    /// <summary>The template of the leaves that burst from a tapped wall.</summary>
    public required SceneObject effectLeavesObj;

    public required Material normalBlankMat;
    public required Material kovReskinBlankMat;

    public ReskinConfig ReskinConfig =>
        listReskin.ElementAtOrDefault(Game.reskinVer - 1) ?? listReskin[FALLBACK_RESKIN]!;

    public AutoLevelSheetConfig AutoLevelSheet => listAutoLevelSheet[Game.autoLevelVer - 1];

    public DailyChallengeLevelConfig DailyChallengeLevelConfig =>
        listDailyLevelConfig[Game.dailyChallengeVer == 0 ? 0 : Game.dailyChallengeVer - 1];

    private static Game Game => Pool.Get<Game>();

    public Material GetBlankMat() => Game.IsReskinKOV ? kovReskinBlankMat : normalBlankMat;
}
