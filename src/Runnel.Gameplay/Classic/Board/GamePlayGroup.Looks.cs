/*
 * Dresses a level while CreateLevel builds it, and depends on the order of that method.
 * SetupBackground needs curLevelConfig and settles isUseCommonBackground, which CreateGrid reads
 * afterwards; its result goes into bgObj, which CreateWaterMat searches before it tints the water.
 * SetReskin runs once the tiles and the solved copy hang under the group, so its sweep reaches
 * both. StartLevel adds the birds last, while waterfalls are made on request for a pipe end.
 */
namespace Runnel.Classic;

// The background, the water's materials, the reskin, waterfalls and birds.
public sealed partial class GamePlayGroup
{
    private const int BIRD_COUNT = 3;

    /// <summary>The furthest that a level shifts the common background along an axis.</summary>
    private const float BACKGROUND_SHIFT = 5;

    private const float WATERFALL_YAW = -180;
    private const float WALL_WATERFALL_YAW = -90;

    public SceneObject? bgObj;
    public bool isUseCommonBackground;

    /// <summary>This level's water.</summary>
    public Material? waterMat;

    /// <summary>What all the waterfalls of the classic board share.</summary>
    public Material? waterfallMat;

    private readonly List<AnimalComponent> m_ListBrid = [];

    /// <summary>Where the water's material keeps its colour.</summary>
    public static ShaderProperty WaterColorProperty =>
        Game.isHaveWaterFoam ? GameShaderValue.SHADER_FOAM_COLOR : ShaderProperty.Color;

    /// <summary>Places the current level's background, if it has one, with its animations held for the win.</summary>
    public SceneObject? SetupBackground(SceneObject parent)
    {
        if (GetLevelBackground() is not { } template)
        {
            return null;
        }

        SceneObject background = PrefabHelper.Clone(template, parent);
        (background.LocalPosition, background.LocalRotation) = (template.LocalPosition, template.LocalRotation);
        if (isUseCommonBackground)
        {
            // Seeded with the level number, so a replay gets the same scenery as long as the draws
            // keep their order: yaw, direction, distance. The template's own position is
            // overwritten, height included: a drawn point (0.6, 0.5, 0) is flattened to (0.6, 0,
            // 0) and, times a distance of 4, becomes (2.4, 0, 0).
            var random = new RandomPro(Level);
            background.LocalEulerAngles = background.LocalEulerAngles with { Y = random.Range(0f, 360f) };
            background.LocalPosition = random.InsideUnitSphere() with { Y = 0 } * random.Range(0f, BACKGROUND_SHIFT);
        }

        foreach (Animator animator in background.FindAllInChildren<Animator>())
        {
            (animator.IsPlaying, animator.Speed, animator.Position) = (false, 0, 0);
        }

        return background;
    }

    /// <summary>Hangs a waterfall, in the colour of its water, under a pipe end.</summary>
    public Waterfall CreateWaterfall(ModuleConnector connector)
    {
        SceneObject template = Config.prefabConfig.GetWaterfallPrefab(GamePlayMain.IsInLevelKOVReskin);
        Waterfall waterfall = PrefabHelper.Clone<Waterfall>(template, connector.Owner);
        bool isOnWall = connector.Grid is { shapeType: ShapeTypeEnum.WallReskinKOV };
        waterfall.Owner.LocalPosition = Vector3.Zero;
        waterfall.Owner.LocalEulerAngles = Vector3.UnitY * (isOnWall ? WALL_WATERFALL_YAW : WATERFALL_YAW);
        waterfall.Owner.LocalScale = template.LocalScale;
        if (connector.Grid?.waterMat is { } skinWater)
        {
            waterfall.SetWaterMat(skinWater);
        }
        else
        {
            // The first waterfall to get here supplies the copy, and later ones reuse it, even in
            // later levels, because ClearOldLevel leaves this field alone.
            waterfall.SetWaterSharedMat(waterfallMat ??= waterfall.meshRenderer.Material.Copy());
            waterfall.SetColor(connector.waterMeshAnim.meshRenderer.Material.GetColor(WaterColorProperty));
        }

        return waterfall;
    }

    private SceneObject? GetLevelBackground()
    {
        ReskinConfig reskin = Config.ReskinConfig;
        isUseCommonBackground = Game.isUseOneBg && reskin.commonBackground is not null;
        string folder = reskin.isUseNewBackground ? "levels_environments/" : "levels_environments_original/";
        // Lower-casing by the invariant culture keeps the resource path the same whatever the
        // device's language.
        return isUseCommonBackground
            ? reskin.commonBackground
            : Resources.Load<SceneObject>(folder + LevelData.name.ToLowerInvariant());
    }

    private void CreateWaterMat()
    {
        WaterConfig water = Config.waterConfig;
        // The tint goes onto a copy, so the config's material keeps its own colour. A level
        // without a background counts as having no pond, and is tinted too.
        waterMat = (Game.isHaveWaterFoam ? water.waterFoamMat : water.normalWaterMat).Copy();

        // Pipes of another colour than the pond beside them would look wrong.
        if (Game.isRandomWaterColor
            && bgObj?.FindAllInChildren<MeshRenderer>(includeInactive: true).Exists(IsPond) != true)
        {
            waterMat.Set(WaterColorProperty, water.GetColor(Level));
        }

        bool IsPond(MeshRenderer mesh) =>
            mesh.Owner.Find<WaterMeshAnim>() is null && water.IsEnvironmentWaterMat(mesh.Material);
    }

    private void SetReskin()
    {
        ReskinConfig reskin = Config.ReskinConfig;
        foreach (MeshRenderer renderer in Owner.FindAllInChildren<MeshRenderer>(includeInactive: true))
        {
            // A mesh match also brings its own material, so the lookup by material below sees the
            // new one and may replace it again.
            if (reskin.GetReskinObjectByMesh(renderer.Mesh) is { Replacement: var model })
            {
                (renderer.Mesh, renderer.Material) = (model.Mesh, model.Material);
            }

            if (reskin.GetReskinObjectByMaterial(renderer.Material) is { Replacement: var paint })
            {
                renderer.Material = paint.Material;
            }
        }
    }

    /// <summary>
    /// The birds hang on the group and not on the level, so ClearOldLevel does not take them;
    /// without the clearing here the count would still be full and the old birds would stay. With
    /// the feature off they go and none follow.
    /// </summary>
    private void CheckCreateFlyingBird()
    {
        m_ListBrid.ForEach(bird => bird.Owner.Destroy());
        m_ListBrid.Clear();
        while (Game.isHaveFlyingBird && m_ListBrid.Count < BIRD_COUNT)
        {
            m_ListBrid.Add(Config.prefabConfig.birdPrefab.Copy(Owner).Get<AnimalComponent>());
            m_ListBrid[^1].OnInit();
        }
    }
}
