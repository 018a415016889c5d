namespace Runnel.Core;

/// <summary>Loads the player record at the start, and saves it on request, at a pause and at the end.</summary>
public sealed class DataController
    : BaseController<DataController>, IEventListener, IEventAwake, IEventStart, IEventPauseApp, IEventQuitApp
{
    public const string PLAYER_DATA_KEY = "PlayerData";

    private bool m_IsNeedSaveData;

    /// <summary>The root configuration, which this controller shares with the game.</summary>
    public required GameConfig GameConfig { get; init; }

    /// <summary>Takes the stored player record, or a fresh one, as the shared record, and counts this start.</summary>
    public static void LoadData()
    {
        PlayerSecret player = Services.DataSecure.GetRecord(PLAYER_DATA_KEY, PlayerData);
        Pool.Set(player);

        // There is no level below the first; an edited or older save may still say so.
        player.level = Math.Max(player.level, 1);
        player.session++;
        player.lastVersion = Application.Version;
        Log.Info("Application.version " + Application.Version);
    }

    /// <summary>Writes both records as they are, for the debug console.</summary>
    public static void SaveDataCheatTime() => WriteRecords();

    public void BehaviourAwake()
    {
        Pool.Set(GameConfig);
        LoadData();
    }

    public void BehaviourStart() => EventController.RaiseEvent(EventList.NONE);

    public void OnEventRaise(string gameEvent, EventParam param) =>
        m_IsNeedSaveData |= gameEvent == EventList.SAVE_DATA;

    public void BehaviourPauseApp(bool isPause)
    {
        if (isPause)
        {
            SaveData();
        }
    }

    public void BehaviourQuitApp() => SaveData();

    /// <summary>Stamps and writes the player record, unless a debug reset is waiting for the game to end.</summary>
    public void SaveData()
    {
        m_IsNeedSaveData = false;
        if (!Game.isDebugReset)
        {
            PlayerData.SaveLastPlayTime();
            WriteRecords();
        }
    }

    /// <summary>Serves all of a frame's requests with one save, after every handler has had its say.</summary>
    protected override void OnLateFrame()
    {
        if (m_IsNeedSaveData)
        {
            SaveData();
        }
    }

    private static void WriteRecords()
    {
        Services.DataSecure.SetObject(PLAYER_DATA_KEY, PlayerData);
        Services.SaveData();
    }
}
