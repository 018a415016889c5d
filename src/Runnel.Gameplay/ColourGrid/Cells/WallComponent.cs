namespace Runnel.ColourGrid;

/// <summary>A piece of the border. One with a pipe carries water to the wall at the other end of its row or
/// column.</summary>
public sealed class WallComponent : BaseComponent
{
    /// <summary>How far the wall types that are not centred on the border stand off it.</summary>
    private const float WALL_OFFSET = 0.12f;

    /// <summary>The wall models, by the theme's wall type.</summary>
    public required SceneObject[] m_WallTypes;

    /// <summary>The pipe models, by the theme's wall pipe type.</summary>
    public required SceneObject[] m_PipeTypes;

    /// <summary>The hole group, shown only with a pipe and turned to face the board.</summary>
    public required SceneObject m_HoleGroup;

    /// <summary>The renderer of wall type 0.</summary>
    public required MeshRenderer m_WallMesh;

    /// <summary>The renderer of the hole in wall type 0.</summary>
    public required MeshRenderer m_HoleMesh;

    public bool IsHavePipe { get; private set; }

    /// <summary>The border that the wall stands on.</summary>
    public StartPoint Side { get; private set; }

    public override int[,] OriginLine => GridLines.OfWall(IsHavePipe, Side);

    public void SetupWall(bool isHavePipe, StartPoint point, bool isReverse)
    {
        (IsHavePipe, Side) = (isHavePipe, point);
        m_HoleGroup.SetActive(isHavePipe);
        if (isHavePipe)
        {
            bool isTurned = isReverse == point is StartPoint.LEFT or StartPoint.RIGHT;
            m_HoleGroup.LocalEulerAngles = new Vector3(0, isTurned ? 180 : 0, 0);
            qorGrid?.Owner.LocalEulerAngles = m_HoleGroup.LocalEulerAngles;
        }
        else if (qorGrid is not null)
        {
            GamePlay.curLevelObj?.RemoveGrid(qorGrid);
        }

        Owner.SetActive(isHavePipe || !Game.IsReskinKOV);
        CurrentLine = DefaultLine = OriginLine;
        OnUpdateTerrain();
    }

    public override void OnUpdateTerrain()
    {
        ThemeConfig theme = GameKOV.themeConfig;
        m_WallTypes.ShowOnly(Game.IsReskinKOV ? -1 : theme.wallType);
        m_PipeTypes.ShowOnly(Game.IsReskinKOV || !IsHavePipe ? -1 : theme.wallPipeType);
        float offset = theme.wallType is 0 or 3 ? 0
            : Side is StartPoint.TOP or StartPoint.RIGHT ? -WALL_OFFSET : WALL_OFFSET;
        foreach (SceneObject model in m_WallTypes)
        {
            model.LocalPosition = model.LocalPosition with { Z = offset };
        }

        if (theme.wallType == 0)
        {
            (m_WallMesh.Material, m_HoleMesh.Material) = (theme.wallMat, theme.holeMat);
        }
    }

    public override void OnHandleMouseDown()
    {
        if (!GameKOV.isFlyingIsland && GameKOV.isPlaying)
        {
            m_Tween?.Kill(complete: true);
            m_Tween = this.Rustle();
        }
    }
}
