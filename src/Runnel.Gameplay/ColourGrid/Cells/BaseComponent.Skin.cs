namespace Runnel.ColourGrid;

// In the classic look a cell hides its own models and wears a classic tile, which joins the hidden classic level.
public partial class BaseComponent
{
    /// <summary>The classic tile that the cell wears.</summary>
    public BaseGrid? qorGrid;

    public bool IsHaveQORGrid => Game.IsReskinKOV && qorGrid is not null;

    public virtual void CheckInitReskinQOR(int style)
    {
        ClearGridReskinQOR();

        // Every skin has an opening, and an empty cell has none.
        if (!Game.IsReskinKOV || GridType == GridType.NONE)
        {
            return;
        }

        if (m_LineStyleObjs.Count(model => model is not null) == 1)
        {
            style = Array.FindIndex(m_LineStyleObjs, model => model is not null);
        }

        qorGrid = Config.gridConfig.GetGridReskinKOV(style, GridType).prefab.Copy(Owner).Get<BaseGrid>();
        qorGrid.InitReskinKOV(this);
        GamePlay.curLevelObj?.AddGrid(qorGrid);
    }

    public void CheckRemoveWaterfallQOR() => qorGrid?.CheckRemoveWaterfall();

    private void ClearGridReskinQOR()
    {
        qorGrid?.Owner.Destroy();
        qorGrid = null;
    }
}
