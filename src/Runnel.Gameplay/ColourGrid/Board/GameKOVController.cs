/*
 * Routes events to the board and advances the cells' water each frame. Starting play itself raises
 * the first connection check. That check sets up the fills that later frames animate.
 */
namespace Runnel.ColourGrid;

/// <summary>Turns the colour grid's events into the steps of its board, and gives every cell its frame.</summary>
public sealed class GameKOVController : BaseController<GameKOVController>, IEventListener, IEventUpdate
{
    public void OnEventRaise(string gameEvent, EventParam param)
    {
        switch (gameEvent)
        {
            case EventList.GamePlay.GAME_START_PLAY_KOV:
                GamePlayKOV.PrepareGameStart();
                if (Game.IsReskinKOV)
                {
                    GamePlay.curLevelObj?.CheckConnect();
                }

                break;
            case EventList.GamePlay.GAME_CHECK_CONNECT_KOV when GameKOV.isPlaying:
                GamePlayKOV.CheckConnect();
                break;
            // Needs no playing guard: CheckConnect has already set GameOver on a solved board.
            case EventList.GamePlay.GAME_CHECK_COMPLETE_KOV:
                GamePlayKOV.OnCheckGameOver();
                break;
        }
    }

    public void BehaviourUpdate(float deltaTime)
    {
        // A cell's update must not add or remove cells, or this enumeration throws.
        foreach (BaseComponent cell in GameKOV.listGrids)
        {
            cell.OnUpdate(deltaTime);
        }
    }
}
