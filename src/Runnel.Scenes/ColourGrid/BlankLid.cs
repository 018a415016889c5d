namespace Runnel.Scenes;

/// <summary>The lid over a dry channel on a blank boss level. Its shader lifts it for the water.</summary>
internal sealed class BlankLid : BaseMaskItem
{
    public override void OnInit()
    {
        base.OnInit();
        Show(GameShaderValue.SHADER_VERSION, 1);
        SetActive(GamePlayKOV.isBlankBossLevel);
    }
}
