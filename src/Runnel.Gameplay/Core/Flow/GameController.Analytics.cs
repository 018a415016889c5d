/*
 * Reports the start of a level outside the daily challenge to the analytics service. OnNewGame
 * calls it after setting levelTracking, the only level number read here.
 */
using System.Globalization;

namespace Runnel.Core;

public sealed partial class GameController
{
    // The levels that the event table gives events of their own, read on first need.
    private List<int>? m_ListEventLevelFirstTime;
    private List<int>? m_ListEventLevel;

    private void PushPlayLevelEvent()
    {
        int level = PlayerData.levelTracking;
        string levelText = level.ToString(CultureInfo.InvariantCulture);
        AdjustAnalyticEventConfig? table = Services.config.adjustEventConfig;
        Services.PushEvent(new TrackingEvent.PlayLevel());
        // Just the last reported level is remembered, so replaying it sends no first-time events,
        // but going back to another number would send them again.
        if (level != PlayerData.levelFirstTime)
        {
            PlayerData.levelFirstTime = level;
            Services.PushEvent(new TrackingEvent.PlayLevelFirstTime());
            // Without a table an empty list is kept, and this controller does not ask the table
            // again.
            if ((m_ListEventLevelFirstTime ??= table?.GetListPlayLevelFirstTime() ?? []).Contains(level))
            {
                Services.PushEvent("play_level_first_time_" + levelText, 1, null);
            }

            Services.SetUserProperty("Level", levelText);
        }

        // Levels 1 to 9, 10, 20 to 90, 100, 200 and so on.
        bool isRoundNumber = level % (int)Math.Pow(10, levelText.Length - 1) == 0;
        if (isRoundNumber || (m_ListEventLevel ??= table?.GetListPlayLevel() ?? []).Contains(level))
        {
            Services.PushEvent("play_level_" + levelText, 1, null);
        }
    }
}
