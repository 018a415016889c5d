namespace Runnel.ColourGrid;

/// <summary>One of the four corners of the board's frame. They serve every level.</summary>
public sealed class CornerComponent : _BaseBehaviour
{
    /// <summary>The corner models, by the theme's wall type.</summary>
    public required SceneObject[] m_CornerTypes;

    /// <summary>The renderer of model 0.</summary>
    public required MeshRenderer m_Mesh;

    private Tween? m_Tween;

    /// <summary>Dresses the corner in the level's theme.</summary>
    public void OnSetupMat()
    {
        m_CornerTypes.ShowOnly(GameKOV.themeConfig.wallType);
        if (GameKOV.themeConfig.wallType == 0)
        {
            m_Mesh.Material = GameKOV.themeConfig.cornerMat;
        }
    }

    /// <summary>Shows the corner, if the level's look has a frame, and drops it into place.</summary>
    public void OnTweenMove()
    {
        m_Tween?.Kill(complete: true);
        Owner.SetActive(!GameKOV.isHaveIsLand && !Game.IsReskinKOV);
        if (GameKOV.isStartLevelEffect)
        {
            Owner.LocalPosition = Owner.LocalPosition with { Y = BaseComponent.SPAWN_HEIGHT };
            m_Tween = Owner.MoveLocalYTo(0, Config.startEffectMoveTime);
        }
    }

    public void OnDestroyMe()
    {
        // A shake that ran on would carry the corner back to where the last board had it.
        m_Tween?.Kill();
        if (GameKOV.isStartLevelEffect)
        {
            Owner.SetActive(false);
        }
    }

    protected override void OnTap()
    {
        if (!GameKOV.isFlyingIsland)
        {
            m_Tween?.Kill(complete: true);
            m_Tween = this.Rustle();
        }
    }
}
