namespace Runnel.Classic;

// The two routines that go through the tiles one by one: the intro and the auto-solve.
public sealed partial class LevelObject
{
    /// <summary>The layer of the scenery that only makes sense with the tiles in place.</summary>
    public const string DYNAMIC_LAYER = "EnvDynamic";

    // How high the tiles wait, out of view.
    private const float WAIT_HEIGHT = 15;
    private const float DROP_WAIT_HEIGHT = 25;
    private const float DROP_WAIT_HEIGHT_FROM_ABOVE = 50;

    private const float SOLVE_INTERVAL = 0.2f;

    /// <summary>Two rotations whose dot product is above this are the same.</summary>
    private const float SAME_ROTATION = 0.999999f;

    /// <summary>The scenery that the intro has hidden for the level.</summary>
    public List<SceneObject> listPipeInBg = [];

    /// <summary>Brings the tiles into place one after another, and refuses taps meanwhile.</summary>
    public void StartIntro(LevelIntroType kind, Action? onComplete)
    {
        Game.isDoingIntro = true;
        StartRoutine(IEIntro(kind, onComplete));
    }

    /// <summary>Clears the stage for an intro that moves the tiles.</summary>
    public void SetupIntro()
    {
        if (!Game.IsIntroMoveGrid)
        {
            return;
        }

        List<MeshRenderer> scenery = background?.FindAllInChildren<MeshRenderer>() ?? [];
        listPipeInBg = [.. scenery.Select(mesh => mesh.Owner).Where(piece => piece.Layer == DYNAMIC_LAYER)];
        listPipeInBg.ForEach(static piece => piece.SetActive(false));
        float height = Game.levelIntro != LevelIntroType.DropDown ? WAIT_HEIGHT
            : Game.IsHaveTopDownView ? DROP_WAIT_HEIGHT_FROM_ABOVE
            : DROP_WAIT_HEIGHT;
        listGrid.ForEach(tile => tile.Owner.Position += Vector3.UnitY * height);
    }

    /// <summary>The routine that snaps each tile to its cell of a solution.</summary>
    /// <param name="isImmediate">Never waits, and so ends inside the call that starts it.</param>
    public IEnumerator<Wait> IEAutoPlaySolve(List<ScriptableObjStruct> solution, bool isImmediate, Action? onComplete)
    {
        foreach (BaseGrid tile in listGrid)
        {
            Vector3 angles = solution.Find(cell => cell.BoardId == tile.boardId).Rotation;
            if (MathF.Abs(Quaternion.Dot(tile.Owner.LocalRotation, Euler.ToRotation(angles))) <= SAME_ROTATION)
            {
                tile.RotateToSolution(angles);
                if (!isImmediate)
                {
                    yield return Wait.Seconds(SOLVE_INTERVAL);
                }
            }
        }

        onComplete?.Invoke();
    }

    private IEnumerator<Wait> IEIntro(LevelIntroType kind, Action? onComplete)
    {
        SetupIntro();
        float delay = Config.levelIntroConfig.delayTime;

        // Timed from the start, so that a large board does not take longer for the rounding to whole frames.
        double due = Time.GameTime;
        for (int next = 0; next <= listGrid.Count; next++)
        {
            due += delay;
            while (Time.GameTime < due)
            {
                yield return Wait.NextFrame;
            }

            listGrid.ElementAtOrDefault(next)?.DoIntro(kind);
        }

        onComplete?.Invoke();
        Game.isDoingIntro = false;
    }
}
