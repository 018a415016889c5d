namespace Runnel.ColourGrid;

// The board stands in its own background, in one of the two of the classic look, or in the classic board's.
public sealed partial class GamePlayKOVGroup
{
    /// <summary>Larger boards than this do not fit the classic-style background.</summary>
    private const int LARGEST_QOR_STYLE_SIZE = 7;

    /// <summary>The layer of the things in a classic background that move with the water.</summary>
    private const string DYNAMIC_LAYER = "EnvDynamic";

    /// <summary>The mode's own background.</summary>
    public required SceneObject mainBackground;

    /// <summary>The template of the classic look's background for the mode's camera, made for the largest
    /// board.</summary>
    public required SceneObject mainKOVReskinBackground;

    /// <summary>The template of its background for the classic-style camera, made for the largest board.</summary>
    public required SceneObject qorStyleBackground;

    /// <summary>The classic board's background, when it is borrowed.</summary>
    public SceneObject? curBackground;

    /// <summary>The classic look's background.</summary>
    public SceneObject? curBackgroundReskin;

    private SceneObject? m_CurBackgroundReskinPrefab;

    private void SetBackground()
    {
        mainBackground.SetActive(!GameKOV.isUseQORBackground && !Game.IsReskinKOV);
        SetBackgroundReskin();
        curBackground?.Destroy();
        curBackground = GameKOV.isUseQORBackground ? BorrowClassicBackground() : null;
    }

    private void SetBackgroundReskin()
    {
        SceneObject? template = !Game.IsReskinKOV ? null : Game.reskinKOVVer switch
        {
            1 => mainKOVReskinBackground,
            2 => qorStyleBackground,
            _ => GameKOV.InnerSize > LARGEST_QOR_STYLE_SIZE ? mainKOVReskinBackground : qorStyleBackground,
        };
        if (template != m_CurBackgroundReskinPrefab)
        {
            curBackgroundReskin?.Destroy();
            curBackgroundReskin = template?.Copy(mainBackground.Parent).SetActive(true);
            m_CurBackgroundReskinPrefab = template;
        }

        curBackgroundReskin?.LocalScale = new Vector3((float)GameKOV.MaxSize / LARGEST_SIZE);
        if (template == mainKOVReskinBackground)
        {
            curBackgroundReskin?.EulerAngles = transMainCam.EulerAngles + new Vector3(0, 180, 0);
        }
    }

    private SceneObject? BorrowClassicBackground()
    {
        GamePlay.SetLevelConfig();
        if (GamePlay.SetupBackground(mainBackground.Parent!)?.SetActive(true) is not { } background)
        {
            return null;
        }

        foreach (MeshRenderer renderer in background.FindAllInChildren<MeshRenderer>())
        {
            if (renderer.Owner.Layer == DYNAMIC_LAYER)
            {
                renderer.Owner.SetActive(false);
            }
        }

        background.FindAllInChildren<WaterMeshAnim>().ForEach(water => water.Owner.SetActive(false));
        return background;
    }
}
