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

        // The files and the models made by code need nothing of each other. Read beside the making, the files are in
        // by the time the models are, and the start waits for the making alone.
        Task<Files> reading = Task.Run(() => new Files(content));
        var models = new Models();
        Files files = reading.GetAwaiter().GetResult();

        (ClassicLevels, DevTools, Services) = (files.Classic, files.DevTools, files.Services);
        Config = new GameConfig
        {
            levelConfig = ClassicLevels.Levels,
            autoLevel = ClassicLevels.Shapes,
            listAutoLevelSheet = ClassicLevels.Sheets,
            listDailyLevelConfig = ClassicLevels.Dailies,

            fixedPipeConfig = new FixedPipeConfig { listFixedPipeInfo = files.Features.fixedPipes },
            oneWayPipeConfig = new OneWayPipeConfig { listOneWayPipeInfo = files.Features.oneWayPipes },
            pairPipeConfig = files.Features.ToPairConfig(),
            hintConfig = files.Features.ToHintConfig(),
            levelIntroConfig = files.Intros,

            style = models.Style,
            gridConfig = models.Tiles,
            listReskin = models.Reskins,
            waveConfig = models.Waves,
            waterConfig = models.Water,
            normalBlankMat = TileMaterials.Lid,
            kovReskinBlankMat = TileMaterials.SkinLid,

            DataDifficutyV4Config = files.Grid.Sizes,
            LevelDifficutyV4Config = files.Grid.Indices,
            ListLevelRemoveMixColorConfig = files.Grid.PlainLevels,
            ListSolutionRemoveMixColorConfig = files.Grid.PlainSolutions,
            ListLevelsMixColorsConfig = files.Grid.MixedLevels,
            ListSolutionMixColorsConfig = files.Grid.MixedSolutions,

            colorConfig = models.Colors,
            componentConfig = models.Cells,
            shopConfig = models.Themes,
            startEffectMoveTime = GridLooks.DROP_TIME,

            effectLeavesObj = models.Leaves,

            interDelayConfig = files.InterDelay,

            soundConfig = models.Sounds,

            prefabConfig = models.Prefabs,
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

    /// <summary>What the content folder holds.</summary>
    private sealed class Files(ContentFolder content)
    {
        public ClassicContent Classic { get; } = new(content);
        public GridContent Grid { get; } = new(content);
        public DevToolsContent DevTools { get; } = new(content);
        public ServicesConfig Services { get; } = ServicesContent.Read(content);
        public FeatureTables Features { get; } = FeatureTables.Read(content);
        public LevelIntroConfig Intros { get; } = FeatureTables.ReadIntros(content);
        public InterDelayConfig InterDelay { get; } = ServicesContent.ReadInterDelay(content);
    }

    /// <summary>The templates, materials and clips that code makes.</summary>
    private sealed class Models
    {
        public StyleScriptableObject Style { get; } = TileTemplates.Style;
        public GridConfig Tiles { get; } = TileTemplates.Build();
        public List<ReskinConfig?> Reskins { get; } =
            [.. Masonry.Reskins.Select((look, i) => look.ToReskin(isUseNewBackground: i > 1, Backgrounds.Common))];
        public WaveConfig Waves { get; } = TileTemplates.Waves();
        public WaterConfig Water { get; } = TileMaterials.WaterConfig();
        public ColorConfig Colors { get; } = GridLooks.Colors();
        public ComponentConfig Cells { get; } = CellTemplates.Build();
        public ShopConfig Themes { get; } = GridLooks.Themes();
        public SceneObject Leaves { get; } = BoardEffects.Leaves();
        public SoundConfig Sounds { get; } = Runnel.Scenes.Sounds.Config;
        public PrefabConfig Prefabs { get; } = new()
        {
            waterfallPrefab = Waterfalls.Template(TileMaterials.Spill),
            waterfallKOVReskinPrefab = Waterfalls.Template(TileMaterials.SkinWater),

            stepSignPrefab = BoardSigns.MoveSign(),
            tunnel = Gateways.Tunnel,
            listGate = [.. Gateways.Gates],

            dustPrefab = BoardEffects.Dust(),
            birdPrefab = Bird.Build(),

            audioPrefab = new SceneObject("Sound").Add(new AudioSource()).Owner,
        };
    }
}
