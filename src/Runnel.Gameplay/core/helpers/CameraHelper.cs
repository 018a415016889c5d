namespace Runnel.Core;

/// <summary>The extent of an orthographic view in world units. The main camera's is that at the game's start.</summary>
public static class CameraHelper
{
    public static Camera? MainCam { get; private set; }

    public static float MainCamHalfHeight { get; private set; }

    public static float MainCamHeight => 2 * MainCamHalfHeight;

    public static float MainCamHalfWidth => MainCamHalfHeight * Screen.ASPECT;

    public static float MainCamWidth => 2 * MainCamHalfWidth;

    public static void SetMainCam(Camera? camera) => (MainCam, MainCamHalfHeight) = (camera, camera?.OrthographicSize ?? 0);

    public static float GetCamHeight(Camera cam) => 2 * cam.OrthographicSize;

    public static float GetCamWidth(Camera cam) => GetCamHeight(cam) * Screen.ASPECT;
}
