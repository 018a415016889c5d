/*
 * Feeds a cell's water material its look once and then its colour as it changes. OnInit copies the
 * textures, tiling and flow of the current look into the property block, ChangeColor sets the
 * colour to aim for, and OnUpdate moves the shown colour towards it until the two are equal.
 */
namespace Runnel.ColourGrid;

/// <summary>The water in a cell, which blends from one colour to the next.</summary>
public sealed class WaterComponent : BaseMaskItem
{
    private const float BLEND_RATE = 2;

    /// <summary>Colours closer than this look the same, and the blend would never quite close the gap.</summary>
    private const float SAME_COLOR = 1f / 512;

    private Color m_CurColor;
    private Color m_NewColor;

    public override void OnInit()
    {
        base.OnInit();
        WaterEffectData look = GamePlayKOV.waterEffectData;
        m_PropertyMat.Set(GameShaderValue.SHADER_TILING, new Vector4(look.waterTile, 0, 0));
        m_PropertyMat.Set(GameShaderValue.SHADER_DIST_TILING, new Vector4(look.distortionTile, 0, 0));
        m_PropertyMat.Set(GameShaderValue.SHADER_MOVE_DIRECTIONG, look.moveDir);
        m_PropertyMat.Set(GameShaderValue.SHADER_WATER_TEX, look.waterTex);
        m_PropertyMat.Set(GameShaderValue.SHADER_DIST_TEX, look.distTex);
        m_PropertyMat.Set(GameShaderValue.SHADER_VERSION, GameKOV.waterEffectVersion);
        m_PropertyMat.Set(GameShaderValue.SHADER_COLOR, m_CurColor);
    }

    public override void ChangeColor(Color color, bool isUpdateNow)
    {
        m_NewColor = color;
        if (isUpdateNow)
        {
            UpdateColor(m_CurColor = color);
        }
    }

    public override void OnUpdate(float deltaTime)
    {
        if (m_CurColor != m_NewColor)
        {
            // Each frame covers a share of the gap that is left, so the blend slows as it nears
            // its end: 0.1 s covers 20% of it. The cap makes frames of 0.5 s or more land exactly
            // on the target.
            Color blend = Color.Lerp(m_CurColor, m_NewColor, MathF.Min(BLEND_RATE * deltaTime, 1));
            UpdateColor(m_CurColor = Vector4.Distance(blend, m_NewColor) < SAME_COLOR ? m_NewColor : blend);
        }
    }
}
