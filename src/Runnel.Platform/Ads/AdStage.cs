namespace Runnel.Platform;

/// <summary>The canvas that the sample ads stand on, over the whole game. Its frames drive their loading.</summary>
internal sealed class AdStage : Component
{
    private const int CANVAS_ORDER = 100;

    private readonly Queue<Action> m_Due = [];

    public static AdStage Create()
    {
        SceneObject canvas = Canvas.Create("Sample ads", CANVAS_ORDER).Owner;
        AdStage stage = canvas.Add(new AdStage());
        Scene.KeepAcrossLoads(Scene.Root.AddChild(canvas));
        return stage;
    }

    /// <summary>Puts work off until the stage's next frame call, as if it took a moment.</summary>
    public void NextFrame(Action work) => m_Due.Enqueue(work);

    protected override void OnFrame()
    {
        for (int count = m_Due.Count; count > 0; count--)
        {
            m_Due.Dequeue()();
        }
    }
}
