/*
 * Names the events as string constants, which travel through EventController.RaiseEvent and arrive
 * as the gameEvent argument of OnEventRaise. The bus hands each event to all active listeners
 * without filtering by name, so a listener tells events apart by comparing these strings, and each
 * value must stay unique across all the groups. The nested classes only group the constants in
 * code; a prefix counts only where it is written into the value. As constants they are compiled
 * into the assemblies that use them, so those must be rebuilt when a value changes.
 */
namespace Runnel.Core;

/// <summary>The names of the events on the bus.</summary>
public static class EventList
{
    /// <summary>
    /// To the bus this is a name like any other: raising it still calls the listeners.
    /// </summary>
    public const string NONE = "NONE";
    public const string SAVE_DATA = "SAVE_DATA";

    public static class GamePlay
    {
        public const string APPLY_AB_TEST = "GamePlay.APPLY_AB_TEST";
        public const string SPAWN_ALLY = "GamePlay.SPAWN_ALLY";
        public const string SPAWN_ENEMY = "GamePlay.SPAWN_ENEMY";
        public const string NEW_GAME = "GamePlay.NEW_GAME";
        public const string LEVEL_WIN = "GamePlay.LEVEL_WIN";
        public const string LEVEL_LOSE = "GamePlay.LEVEL_LOSE";
        public const string LEVEL_SKIP = "GamePlay.LEVEL_SKIP";
        public const string END_LEVEL_ADS = "GamePlay.END_LEVEL_ADS";
        public const string ON_GRID_ROTATE_DONE = "GamePlay.ON_GRID_ROTATE_DONE";
        public const string ON_GRID_ROTATE = "GamePlay.ON_GRID_ROTATE";
        public const string ON_SHOW_POPUP = "GamePlay.ON_SHOW_POPUP";
        public const string ON_HIDE_POPUP = "GamePlay.ON_HIDE_POPUP";
        public const string ON_GRID_KOV_RESKIN_ROTATE_DONE = "GamePlay.ON_GRID_KOV_RESKIN_ROTATE_DONE";

        /// <summary>
        /// From here to the end of the group the values carry no "GamePlay." prefix, so a test on
        /// that prefix would miss them.
        /// </summary>
        public const string ON_SOUND_SETTING = "ON_SOUND_SETTING";
        public const string ON_CHANGE_MOVE = "ON_CHANGE_MOVE";
        public const string ON_SHOW_INTER = "ON_SHOW_INTER";
        public const string GAME_HINT_CLICK = "GAME_HINT_CLICK";
        public const string GAME_SPAWN_LEVEL_KOV = "GAME_SPAWN_LEVEL_KOV";
        public const string GAME_GRID_CLICK_KOV = "GAME_GRID_CLICK_KOV";
        public const string GAME_CHECK_CONNECT_KOV = "GAME_CHECK_CONNECT_KOV";
        public const string GAME_START_PLAY_KOV = "GAME_START_PLAY_KOV";
        public const string GAME_EFFECT_HINT_KOV = "GAME_EFFECT_HINT_KOV";
        public const string GAME_START_HINT_KOV = "GAME_START_HINT_KOV";
        public const string GAME_AFTER_HINT_KOV = "GAME_AFTER_HINT_KOV";
        public const string GAME_CHECK_COMPLETE_KOV = "GAME_CHECK_COMPLETE_KOV";
        public const string SHOP_SELECT_ITEM_KOV = "SHOP_SELECT_ITEM_KOV";
        /// <summary>
        /// The value is shorter than the constant's name, so a search of logs or data for the full
        /// name will not find it.
        /// </summary>
        public const string GAME_LEAVES_EFFECT_KOV = "GAME_LEAVES_EFFECT";
    }

    public static class Service
    {
        public const string LOAD_SCENE = "Service.LOAD_SCENE";
        public const string INIT_DONE = "Service.INIT_DONE";
        public const string LOGIN_DONE = "Service.LOGIN_DONE";
        public const string FIREBASE_LOADED = "Service.FIREBASE_LOADED";
        public const string FACEBOOK_LOADED = "Service.FACEBOOK_LOADED";
        public const string INIT_AD_DONE = "Service.INIT_AD_DONE";
        public const string COUNT_ONE_SEC = "Service.COUNT_ONE_SEC";
        public const string REMOTE_CONFIG_LOADED = "Service.REMOTE_CONFIG_LOADED";
        public const string UPDATE_TIME_SERVER = "Service.UPDATE_TIME_SERVER";
        public const string SHOW_INTER_DONE = "Service.SHOW_INTER_DONE";
        public const string SHOW_REWARD = "Service.SHOW_REWARD";
    }

    public static class Leaderboard
    {
        public const string SHOW_LEADERBOARD = "Leaderboard.SHOW_LEADERBOARD";
        public const string LOAD_DATA_FROM_SERVER = "Leaderboard.LOAD_DATA_FROM_SERVER";
        public const string PUSH_PLAYER_DATA = "Leaderboard.PUSH_PLAYER_DATA";
    }
}
