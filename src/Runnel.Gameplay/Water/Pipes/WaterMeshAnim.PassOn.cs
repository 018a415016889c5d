namespace Runnel.Water;

// Where the water goes from a pipe's ends: into the neighbour, into the level's exit pipe, or over the edge.
public abstract partial class WaterMeshAnim
{
    private static bool IsOneWayOn => Config.oneWayPipeConfig.IsHaveOneWayPipe;

    /// <summary>Whether water may enter a linked tile: with one-way pipes, being linked is not enough.</summary>
    public static bool CheckConnectedGridInListWater(BaseGrid? connectedGrid) =>
        !IsOneWayOn || GamePlay.curLevelObj?.IsGridInListHaveWater(connectedGrid) == true;

    /// <summary>
    /// Sends a linked end's water into its neighbour, which fills from that side unless water already runs there. A
    /// neighbour that was spilling at that end stops spilling, and fills all the same.
    /// </summary>
    public static void FillNextConnector(ModuleConnector connector, bool isSlow = false)
    {
        connector.SetWaterState(WaterStateEnum.WaterTurnOn);
        switch (connector.connectedConnector)
        {
            case { IsOutlet: false } next:
                next.Fill(isSlow);
                break;

            // No water enters through an outlet, but the two streams meet there and neither spills.
            case { IsHaveWater: true } outlet:
                outlet.SetWaterState(WaterStateEnum.WaterTurnOn);
                break;
        }
    }

    /// <summary>
    /// Sends the water on from every end that it has reached, by the links as they are now. This is what brings the
    /// picture back in step after the board has changed, whatever the water was doing meanwhile.
    /// </summary>
    public void PassOnStandingWater()
    {
        foreach (ModuleConnector connector in ListActiveConnector)
        {
            if (connector.IsHaveWater || (isFullFilled && IsShowingWater((int)connector.type)))
            {
                PassOn(connector, isSlow: true);
            }
        }
    }

    /// <summary>Looks again for a neighbour of an open end, and joins the two if both are spilling.</summary>
    public bool CheckConnectWaterFall(ModuleConnector connector)
    {
        if (!IsOneWayOn || grid is null || GamePlay.curLevelObj is not { } level)
        {
            return false;
        }

        grid.GetListGridCanConnect(level);
        connector.connectedConnector?.Grid?.GetListGridCanConnect(level);
        if (connector is not { WaterState: WaterStateEnum.WaterFall, IsConnectWithWater: true })
        {
            return false;
        }

        // Both sides have water already: they only stop spilling.
        connector.SetWaterState(WaterStateEnum.WaterTurnOn);
        connector.connectedConnector!.SetWaterState(WaterStateEnum.WaterTurnOn);
        return true;
    }

    private void OnFilled()
    {
        isFullFilled = true;
        foreach (ModuleConnector connector in ListActiveConnector)
        {
            if (connector.IsFinal && GamePlay.IsWin && !Game.isCheckShowWinAnim)
            {
                GamePlay.PlayAnimsBG();
            }

            // A tee that is entered from a second side shows water at the first long before it reaches the third.
            if (!connector.IsHaveWater && IsShowingWater((int)connector.type))
            {
                GamePlay.curLevelObj?.CheckFillEndingConnector();
                PassOn(connector, isSlow: false);
            }
        }
    }

    private void PassOn(ModuleConnector connector, bool isSlow)
    {
        if (connector.connectedConnector is not { } next)
        {
            connector.CreateWaterfall();
            if (CheckConnectWaterFall(connector))
            {
                GamePlay.curLevelObj?.CheckGameOver();
            }
        }
        else if (!CheckConnectedGridInListWater(next.Grid))
        {
            connector.CreateWaterfall();
        }
        else if (next.Grid is not { IsKeptDryByCell: true })
        {
            FillNextConnector(connector, isSlow);
        }
    }
}
