namespace Runnel.Classic;

// The camera's pose at the start of a level, and its fit to the level's width.
public sealed partial class GamePlayGroup
{
    private const float FLAT_VIEW_PITCH = 75;
    private const float TOP_VIEW_PITCH = 90;
    private const float TOP_DOWN_HEIGHT = 45;

    /// <summary>The size at which the level is measured.</summary>
    private const float MEASURING_SIZE = 5;

    private const float MIN_SIZE = 4.8f;
    private const float MAX_SIZE = 30;

    // The room beside the outermost tiles, as a share of the view at the measuring size.
    private const float MARGIN = 0.2f;
    private const float TOP_DOWN_MARGIN = 0.45f;

    private const int CENTRING_PASSES = 10;
    private const float CENTRING_TOLERANCE = 0.01f;

    private (Vector3 Position, Quaternion Rotation)? m_BaseCameraTrans;

    /// <summary>Puts the camera where it was at the start of the first level.</summary>
    public void SetCameraBasePos()
    {
        SceneObject view = mainCamera.Owner;
        if (Game.IsHaveTopDownView)
        {
            view.EulerAngles = view.EulerAngles with { X = Game.isHave2dView ? FLAT_VIEW_PITCH : TOP_VIEW_PITCH };
            view.Position = (Game.isHaveTopView ? Vector3.Zero : view.Position) with { Y = TOP_DOWN_HEIGHT };
        }

        (view.Position, view.Rotation) = m_BaseCameraTrans ??= (view.Position, view.Rotation);
    }

    /// <summary>Turns the level and its solved copy to <see cref="levelRotation"/>, and fits the camera.</summary>
    public void RotateLevel()
    {
        curLevelObj!.Owner.EulerAngles = levelSolution!.Owner.EulerAngles = levelRotation;
        SetCameraFitLevel(mainCamera);
        curLevelObj.SetSignRotation(signRotationT);
    }

    /// <summary>Zooms an orthographic camera to the width of the played level, and centres the level in it.</summary>
    public void SetCameraFitLevel(Camera camera)
    {
        LevelObject level = curLevelObj!;
        camera.OrthographicSize = MEASURING_SIZE;
        float width = level.GetLevelViewWidth(camera) + (Game.IsHaveTopDownView ? TOP_DOWN_MARGIN : MARGIN);
        camera.OrthographicSize = Math.Clamp(MEASURING_SIZE * width, MIN_SIZE, MAX_SIZE);

        // The cloud intro zooms in from further out. A colour grid's camera has no such intro to bring it back.
        if (Game.levelIntro == LevelIntroType.FadeInCloud && camera == mainCamera)
        {
            camera.OrthographicSize *= Intro.cameraSizeScale;
        }

        for (int pass = 0; pass < CENTRING_PASSES; pass++)
        {
            float centre = level.GetCenterPos(camera);
            camera.Owner.Position += Vector3.UnitX * (WorldXAt(centre) - WorldXAt(0.5f));
            if (MathF.Abs(centre - 0.5f) <= CENTRING_TOLERANCE)
            {
                break;
            }
        }

        float WorldXAt(float viewportX) => camera.ViewportToRay(new Vector2(viewportX, 0.5f)).Origin.X;
    }

    private Tween Zoom(float from, float to, float duration) =>
        Tweens.Value(from, to, duration, size => mainCamera.OrthographicSize = size);
}
