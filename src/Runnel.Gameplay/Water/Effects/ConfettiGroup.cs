namespace Runnel.Water;

/// <summary>The confetti of a win: the emitters of its children go off one after another, well apart.</summary>
public sealed class ConfettiGroup : _BaseBehaviour, IGroup
{
    private const int MOST_CANDIDATES = 10;
    private const float DEPTH = 5;
    private const float SECONDS_BETWEEN_BURSTS = 0.5f;

    /// <summary>The lowest and highest local x of a burst.</summary>
    public required (float Min, float Max) areaX;

    /// <summary>The lowest and highest local y of a burst.</summary>
    public required (float Min, float Max) areaY;

    /// <summary>How far a burst tries to stay from the earlier ones.</summary>
    public required float radiusNoOverlap;

    public void LocateGroup() => Pool.Set(this);

    public void ShowConfetti() => StartRoutine(IEShowConfetti());

    /// <summary>Ends the show, and takes what is still falling out of the next level's way.</summary>
    public void StopConfetti()
    {
        StopAllRoutines();
        foreach (SceneObject child in Owner.Children)
        {
            child.Find<ParticleEmitter>()?.Clear();
        }
    }

    private IEnumerator<Wait> IEShowConfetti()
    {
        List<Vector3> used = [];
        foreach (SceneObject child in Owner.Children)
        {
            if (child.Find<ParticleEmitter>() is { } burst)
            {
                child.LocalPosition = DrawPoint(used);
                used.Add(child.LocalPosition);
                burst.Play();
                yield return Wait.Seconds(SECONDS_BETWEEN_BURSTS);
            }
        }
    }

    private Vector3 DrawPoint(List<Vector3> used)
    {
        for (int candidate = 1; ; candidate++)
        {
            var point = new Vector3(Rng.Range(areaX.Min, areaX.Max), Rng.Range(areaY.Min, areaY.Max), DEPTH);
            if (candidate == MOST_CANDIDATES || !used.Exists(other => Vector3.Distance(point, other) < radiusNoOverlap))
            {
                return point;
            }
        }
    }
}
