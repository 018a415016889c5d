namespace Runnel.Scenes;

/// <summary>The game's one scene.</summary>
public static class GameScene
{
    /// <summary>
    /// The compiling of the game's own code, which the first load of a process starts on a worker thread: a level's
    /// frames long after the start may be the first to run some of it, such as the water's, a win's or the random
    /// levels' generator.
    /// </summary>
    public static Task? GameCodeCompiled { get; private set; }

    /// <summary>Loads the scene into the current host. The first frame starts the first level.</summary>
    /// <param name="switches">Fields to set once the A/B state is applied.</param>
    public static void Load(GameAssets assets, IReadOnlyList<SwitchSetting> switches)
    {
        GameCodeCompiled ??= AheadOfUse.CompileTheGame(typeof(GameScene).Assembly);
        assets.RegisterResources();
        Scene.Lighting = Palette.Daylight;
        Scene.Load(() => Build(assets, switches));
    }

    private static SceneObject Build(GameAssets assets, IReadOnlyList<SwitchSetting> switches)
    {
        var scene = new SceneObject("Game");

        // Both boards start active, so that the bus finds their groups. The first level switches one off.
        SceneObject boards = scene.AddChild("Boards");
        boards.Add(new GamePlayMain
        {
            gamePlayKOVObj = boards.AddChild(GridBoard.Build()),
            gamePlayQORObj = boards.AddChild(ClassicBoard.Build()),
            audioListener = boards.AddChild("Sounds"),
        });

        scene.AddChild(ScreenEffects.Build());

        scene.AddChild(InterfaceRoot.Build());

        scene.AddChild(Notices.Build());

        scene.AddChild(ConsentScreen.Build());

        scene.AddChild(ModuleRoot.Build(assets.DevTools));

        // Last, so that everything else has had its creation call when the bus looks for it.
        scene.AddChild(BuildBus(assets, switches));
        return scene;
    }

    /// <summary>The order of the controllers is the order in which they start and hear events.</summary>
    private static SceneObject BuildBus(GameAssets assets, IReadOnlyList<SwitchSetting> switches)
    {
        Component[] controllers =
        [
            new DataController { GameConfig = assets.Config },
            new ServicesController { config = assets.Services },

            // The switches are settled before the music and the first level read them.
            new ABTestController(),
            new Inspector { Switches = switches },
            new SoundController(),

            new LevelController(),
            new GameKOVController(),
            new HintController(),

            new EffectController(),

            // The level flow hears a win first: the others see the advanced level, and whether the win counted.
            new GameController(),
            new UIController(),

            new AdsController(),

            new NotificationController { m_Empty = new NotificationData() },
            new CheatCodeController(),
        ];
        var bus = new SceneObject("Event bus");
        bus.Add(new EventController());
        foreach (Component controller in controllers)
        {
            bus.AddChild(controller.GetType().Name).Add(controller);
        }

        return bus;
    }
}
