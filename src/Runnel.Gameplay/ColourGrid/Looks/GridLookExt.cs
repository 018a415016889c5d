namespace Runnel.ColourGrid;

/// <summary>What the cells, the walls and the corners have in common in how they look.</summary>
internal static class GridLookExt
{
    private const float SHAKE_TIME = 0.5f;
    private const float SHAKE_HEIGHT = 0.05f;
    private const int SHAKE_VIBRATO = 20;

    /// <summary>Shows one of several models, or none for an index that is not among them.</summary>
    public static void ShowOnly(this SceneObject[] models, int index)
    {
        for (int i = 0; i < models.Length; i++)
        {
            models[i].SetActive(i == index);
        }
    }

    /// <summary>Answers a tap on the frame with a burst of leaves and a shake, which it returns.</summary>
    public static Tween Rustle(this Component piece)
    {
        EventController.RaiseEvent(
            EventList.GamePlay.GAME_LEAVES_EFFECT_KOV, new EventParam(piece, piece.Owner.Position));
        return piece.Owner.Shake(SHAKE_TIME, new Vector3(0, SHAKE_HEIGHT, 0), SHAKE_VIBRATO, randomness: 1);
    }
}
