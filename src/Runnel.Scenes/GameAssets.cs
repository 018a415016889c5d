namespace Runnel.Scenes;

/// <summary>
/// Everything that the scene is built from: the content files, and the templates, materials and clips made by code.
/// Loading needs no host, so it can run while the window opens.
/// </summary>
public sealed class GameAssets
{
    /// <exception cref="StartupException">A content file is missing or wrong.</exception>
    public GameAssets(ContentFolder content)
    {
        Content = content;
        ClassicLevels = new ClassicContent(content);
        var gridLevels = new GridContent(content);
        DevTools = new DevToolsContent(content);

        Services = ServicesContent.Read(content);

        var features = FeatureTables.Read(content);
        Config = new GameConfig
        {
            levelConfig = ClassicLevels.Levels,
            autoLevel = ClassicLevels.Shapes,
            listAutoLevelSheet = ClassicLevels.Sheets,
            listDailyLevelConfig = ClassicLevels.Dailies,

            fixedPipeConfig = new FixedPipeConfig { listFixedPipeInfo = features.fixedPipes },
            oneWayPipeConfig = new OneWayPipeConfig { listOneWayPipeInfo = features.oneWayPipes },
            pairPipeConfig = features.ToPairConfig(),
            hintConfig = features.ToHintConfig(),
            levelIntroConfig = FeatureTables.ReadIntros(content),

            style = TileTemplates.Style,
            gridConfig = TileTemplates.Build(),
            listReskin =
                [.. Masonry.Reskins.Select((look, i) => look.ToReskin(isUseNewBackground: i > 1, Backgrounds.Common))],
            waveConfig = TileTemplates.Waves(),
            waterConfig = TileMaterials.WaterConfig(),
            normalBlankMat = TileMaterials.Lid,
            kovReskinBlankMat = TileMaterials.SkinLid,

            DataDifficutyV4Config = gridLevels.Sizes,
            LevelDifficutyV4Config = gridLevels.Indices,
            ListLevelRemoveMixColorConfig = gridLevels.PlainLevels,
            ListSolutionRemoveMixColorConfig = gridLevels.PlainSolutions,
            ListLevelsMixColorsConfig = gridLevels.MixedLevels,
            ListSolutionMixColorsConfig = gridLevels.MixedSolutions,

            colorConfig = GridLooks.Colors(),
            componentConfig = CellTemplates.Build(),
            shopConfig = GridLooks.Themes(),
            startEffectMoveTime = GridLooks.DROP_TIME,

            effectLeavesObj = BoardEffects.Leaves(),

            interDelayConfig = ServicesContent.ReadInterDelay(content),

            soundConfig = Sounds.Config,

            prefabConfig = new PrefabConfig
            {
                waterfallPrefab = Waterfalls.Template(TileMaterials.Spill),
                waterfallKOVReskinPrefab = Waterfalls.Template(TileMaterials.SkinWater),

                stepSignPrefab = BoardSigns.MoveSign(),
                tunnel = Gateways.Tunnel,
                listGate = [.. Gateways.Gates],

                dustPrefab = BoardEffects.Dust(),
                birdPrefab = Bird.Build(),

                audioPrefab = new SceneObject("Sound").Add(new AudioSource()).Owner,
            },
        };
    }

    /// <summary>Where the content files came from.</summary>
    public ContentFolder Content { get; }

    /// <summary>The settings of the debug console and of the reminders.</summary>
    public DevToolsContent DevTools { get; }

    /// <summary>The classic levels, with their solutions and tables.</summary>
    public ClassicContent ClassicLevels { get; }

    /// <summary>The root configuration.</summary>
    public GameConfig Config { get; }

    /// <summary>The settings of the services.</summary>
    public ServicesConfig Services { get; }

    /// <summary>Offers the running game the assets that it loads by path.</summary>
    public void RegisterResources()
    {
        Resources.Register(BannerAds.RESOURCE, _ => ServicesContent.BuildWhiteBanner());
        Resources.Register("levelsolutions/", ClassicLevels.FindSolution);
        Resources.Register("levels_environments/", name => Backgrounds.Build(Config.levelConfig, name, false));
        Resources.Register("levels_environments_original/", name => Backgrounds.Build(Config.levelConfig, name, true));
        Resources.Register(NotificationData.RESOURCE_PATH, _ => DevTools.Reminders);
    }
}
