namespace Runnel.ColourGrid;

// The camera backs away along its line of sight as the board grows, and further on a taller screen.
public sealed partial class GamePlayKOVGroup
{
    /// <summary>The screen's height over its width for which the base pose was chosen.</summary>
    private const float RATIO_DEFAULT = 1.6f;

    // What each unit of extra screen ratio adds to the distance, on the smallest board and on the largest.
    private const float RATIO_CAMERA_SIZE_MIN = 1.9772731f;
    private const float RATIO_CAMERA_SIZE_MAX = 7.6363645f;

    private const int SMALLEST_SIZE = 5;
    private const int LARGEST_SIZE = 11;
    private const float LARGEST_DISTANCE = 9;
    private const float RESKIN_EXTRA_DISTANCE = 1.5f;
    private const float BASE_PITCH = 70;

    /// <summary>The mode's camera, a child of the rig.</summary>
    public required Camera mainCamera;

    /// <summary>The camera that goes with <see cref="qorStyleBackground"/>.</summary>
    public required Camera qorStyleCamera;

    /// <summary>The camera's rig, which turns about the middle of the board.</summary>
    public required SceneObject transMainCam;

    private readonly Vector3 m_CamOriginPos = new(0, 5.2f, -2.16f);
    private Vector3 m_CamDirOrigin;

    /// <summary>Frames a board of a size, wall ring included, and looks at it from one of its four sides.</summary>
    public void SetupCamera(int size, int rotIndex)
    {
        float extraRatio = (1 / Screen.ASPECT) - RATIO_DEFAULT;
        float distance = float.Lerp(
            extraRatio * RATIO_CAMERA_SIZE_MIN,
            LARGEST_DISTANCE + (extraRatio * RATIO_CAMERA_SIZE_MAX),
            (float)(size - SMALLEST_SIZE) / (LARGEST_SIZE - SMALLEST_SIZE));
        distance += Game.IsReskinKOV ? RESKIN_EXTRA_DISTANCE : 0;
        mainCamera.Owner.LocalPosition = m_CamOriginPos - (distance * m_CamDirOrigin);
        transMainCam.LocalEulerAngles = new Vector3(0, rotIndex * 90, 0);
    }

    private void SetupMainCam()
    {
        transMainCam.Rotation = Quaternion.Identity;
        mainCamera.Owner.LocalEulerAngles = new Vector3(BASE_PITCH, 0, 0);
        mainCamera.Owner.LocalPosition = m_CamOriginPos;
        m_CamDirOrigin = mainCamera.Owner.Forward;
    }

    private void SetupReskinCamera()
    {
        bool isQorStyle = m_CurBackgroundReskinPrefab == qorStyleBackground;
        mainCamera.Owner.SetActive(!isQorStyle);
        qorStyleCamera.Owner.SetActive(isQorStyle);
        if (isQorStyle)
        {
            GamePlay.SetCameraFitLevel(qorStyleCamera);
        }
    }
}
