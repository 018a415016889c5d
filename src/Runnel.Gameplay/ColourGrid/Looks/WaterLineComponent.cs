namespace Runnel.ColourGrid;

/// <summary>A cell's channel, which on a blank boss level shows only where the water has got to.</summary>
public sealed class WaterLineComponent : BaseMaskItem
{
    public override void OnInit()
    {
        base.OnInit();
        Show(GameShaderValue.SHADER_VERSION, GamePlayKOV.isBlankBossLevel ? 1 : 0);
    }
}
