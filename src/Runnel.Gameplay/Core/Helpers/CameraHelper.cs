namespace Runnel.Core;

/// <summary>The extent of an orthographic view in world units. The main camera's is that at the game's start.</summary>
public static class CameraHelper
{
    private static readonly PerRun<(Camera? Camera, float HalfHeight)> s_Main = new(() => default);

    public static Camera? MainCam => s_Main.Value.Camera;

    public static float MainCamHalfHeight => s_Main.Value.HalfHeight;

    public static float MainCamHeight => 2 * MainCamHalfHeight;

    public static float MainCamHalfWidth => MainCamHalfHeight * Screen.ASPECT;

    public static float MainCamWidth => 2 * MainCamHalfWidth;

    public static void SetMainCam(Camera? camera) => s_Main.Value = (camera, camera?.OrthographicSize ?? 0);

    public static float GetCamHeight(Camera cam) => 2 * cam.OrthographicSize;

    public static float GetCamWidth(Camera cam) => GetCamHeight(cam) * Screen.ASPECT;
}
