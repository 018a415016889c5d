namespace Runnel.Core;

/// <summary>
/// The base of controllers, groups, tiles and screens, with shortcuts to the shared objects. Each is looked up at every
/// use, so a replaced record is seen at once.
/// </summary>
#pragma warning disable IDE1006 // The leading underscore sorts the common base first.
public abstract class _BaseBehaviour : BaseBehaviour
#pragma warning restore IDE1006
{
    public static ServicesController Services => Controllers.Get<ServicesController>()!;

    public static SoundController SoundController => Controllers.Get<SoundController>()!;

    public static Game Game => Pool.Get<Game>();

    public static PlayerSecret PlayerData => Pool.Get<PlayerSecret>();

    public static GameConfig Config => Pool.Get<GameConfig>();

    public static UIGroup UI => Pool.Get<UIGroup>();

    public static GamePlayMain GamePlayMain => Pool.Get<GamePlayMain>();

    public static GamePlayGroup GamePlay => Pool.Get<GamePlayGroup>();

    public static GamePlayKOVGroup GamePlayKOV => Pool.Get<GamePlayKOVGroup>();

    public static GameKOV GameKOV => Pool.Get<GameKOV>();

    public static LevelController LevelControllerKOV => Controllers.Get<LevelController>()!;

    public static EffectController EffectControllerKOV => Controllers.Get<EffectController>()!;

    public static HintController HintControllerKOV => Controllers.Get<HintController>()!;

    public static ShopConfig ShopConfigKOV => Config.shopConfig;

    public static ComponentConfig PrefabConfigKOV => Config.componentConfig;

    public static ColorConfig ColorConfigKOV => Config.colorConfig;
}
