/*
 * Tests the scene's frame loop: the order of component calls, routines and tweens, and what
 * happens to them when objects are switched off, copied, pooled or destroyed. It also covers
 * rotation and the way taps find their target. A BareHost made for each test steps the frames, and
 * Probe components write the name of each callback they get to m_Calls, so that the order of the
 * list is what is checked.
 */
namespace Runnel.Tests;

public sealed class SceneTests : IDisposable
{
    private readonly BareHost m_Host = new();
    private readonly List<string> m_Calls = [];

    public void Dispose() => m_Host.Dispose();

    [Fact]
    public void AFrameMakesItsCallsInOrder()
    {
        // The object is not in the scene yet, so even OnCreate waits until it is added under the
        // root.
        Probe probe = new SceneObject("probe").Add(new Probe { Note = m_Calls.Add });
        Assert.Empty(m_Calls);

        Scene.Root.AddChild(probe.Owner);
        probe.StartRoutine(Steps());
        Tweens.Delay(0, () => m_Calls.Add("tween"));
        // One and a half fixed steps of time hold just one whole step, so "fixed" is noted once.
        m_Host.Step(seconds: Clock.FIXED_STEP * 1.5f);

        Assert.Equal(
            ["create", "routine begins", "start", "fixed", "frame", "tween", "routine", "late", "end of frame"],
            m_Calls);

        // The part before the first yield runs inside StartRoutine, which is why "routine begins"
        // comes before "start".
        IEnumerator<Wait> Steps()
        {
            m_Calls.Add("routine begins");
            yield return Wait.NextFrame;
            m_Calls.Add("routine");
            yield return Wait.EndOfFrame;
            m_Calls.Add("end of frame");
        }
    }

    [Fact]
    public void ARoutineEndsWhenItsObjectIsSwitchedOffEvenBriefly()
    {
        SceneObject parent = Scene.Root.AddChild("parent");
        Routine routine = parent.AddChild("child").Add(new BoxCollider()).StartRoutine(Steps());

        // Switching the parent off ends the child's routine at once, and switching it on again
        // before any frame doesn't revive it.
        parent.SetActive(false).SetActive(true);
        m_Host.Step(3);

        Assert.False(routine.IsRunning);
        Assert.Empty(m_Calls);

        IEnumerator<Wait> Steps()
        {
            yield return Wait.NextFrame;
            m_Calls.Add("resumed");
        }
    }

    [Fact]
    public void AnExceptionIsLoggedAndTheFrameGoesOn()
    {
        // The bad probe joins before the good one and the throwing tween runs between "frame" and
        // "late", so the good probe's full list shows that neither cut the frame short.
        Scene.Root.AddChild("bad").Add(
            new Probe { Note = call => _ = call == "frame" ? throw new InvalidOperationException("frame") : 0 });
        Tweens.Delay(0, () => throw new InvalidOperationException("tween"));
        Scene.Root.AddChild("good").Add(new Probe { Note = m_Calls.Add });

        m_Host.Step();

        Assert.Equal(["InvalidOperationException: frame", "InvalidOperationException: tween"], m_Host.TakeExceptions());
        Assert.Equal(["create", "start", "frame", "late"], m_Calls);
    }

    [Fact]
    public void ACopyRefersToItsOwnPartsAndOwnsItsOwnMesh()
    {
        SceneObject outside = Scene.Root.AddChild("outside");
        SceneObject original = Scene.Root.AddChild("original");
        MeshRenderer part = original.AddModel("part", Mesh.Quad);
        // The part gets a mesh of its own in place of the shared quad. Destroying the original
        // releases that mesh, but neither the copy's nor Mesh.Quad.
        part.OwnMesh();
        // One reference leads inside the copied object and one outside. The copy must point the
        // first at its own child and keep the second as it is.
        original.Add(new Probe { Parts = [part.Owner, outside] });

        SceneObject copy = original.Copy(Scene.Root);
        Mesh copiedMesh = copy.Children[0].Get<MeshRenderer>().Mesh;
        original.Destroy();

        Assert.Equal([copy.Children[0], outside], copy.Get<Probe>().Parts);
        Assert.True(part.IsDestroyed && part.Mesh.IsReleased);
        Assert.False(copiedMesh.IsReleased || Mesh.Quad.IsReleased);
    }

    [Fact]
    public void ThePoolHandsBackARecycledCopyOnceAndLeavesOtherObjectsAlone()
    {
        var template = new SceneObject("template");
        SceneObject board = Scene.Root.AddChild("board");
        PrefabHelper.SetUpPrefab(null);
        PrefabHelper.SetUpPrefab(template, 2);

        SceneObject first = PrefabHelper.Clone(template, board);
        SceneObject second = PrefabHelper.Clone(template, board);
        PrefabHelper.Destroy(first);
        // The second return of the same copy must not put it in the pool twice, or both clones
        // below would be one object. The board never came from the pool, so it stays in its place
        // under the root.
        PrefabHelper.Destroy(first);
        PrefabHelper.Destroy(board);
        SceneObject[] later = [PrefabHelper.Clone(template, board), PrefabHelper.Clone(template, board)];

        Assert.NotSame(first, second);
        Assert.Same(first, later[0]);
        Assert.NotSame(first, later[1]);
        Assert.All(later, copy => Assert.True(copy.IsActive && copy.Parent == board && copy != template));
        Assert.Same(Scene.Root, board.Parent);
        Assert.Contains(m_Host.Logged, entry => entry.Message == "prefab is null");
    }

    [Fact]
    public void QuarterTurnsReadBackExactlyHoweverManyThereWere()
    {
        SceneObject board = Scene.Root.AddChild("board");
        board.EulerAngles = new Vector3(0, 90, 0);
        SceneObject tile = board.AddChild("tile");

        // The tile's angles are read with its parent's turn included, so it starts at 90 and turn
        // 2 takes it to 180, turn 4 to 0. Three frames of 0.07 s outlast the turn of 0.15 s. The
        // comparison is exact, so rounding errors that add up over the turns would fail it.
        for (int turn = 2; turn < 400; turn++)
        {
            tile.RotateTo(tile.EulerAngles + new Vector3(0, 90, 0), 0.15f);
            m_Host.Step(3, seconds: 0.07f);
            Assert.Equal(new Vector3(0, turn * 90 % 360, 0), tile.EulerAngles);
        }

        Assert.Equal(1, board.Forward.X, precision: 5);
    }

    [Fact]
    public void EveryTapReachesTheInterfaceOrElseTheNearestCollider()
    {
        Scene.Root.AddChild("camera", new Vector3(0, 0, -10)).Add(new Camera());
        // The far box is added first, and the camera stands at z = -10, so the box at depth 0 is
        // the nearer one.
        foreach (var (name, depth) in new[] { ("far", 2), ("near", 0) })
        {
            SceneObject box = Scene.Root.AddChild(name, new Vector3(0, 0, depth));
            box.Add(new BoxCollider { Size = new Vector3(8, 8, 1) });
            box.Add(new Probe { Note = call => m_Calls.AddRange(call == "tap" ? [name] : []) });
        }

        SceneObject button =
            Scene.Root.AddChild(Canvas.Create("canvas").Owner).AddChild("button", new Vector3(0, 300, 0));
        button.Add(new Image { Size = new Vector2(100), TakesTaps = true });
        button.Add(new Button()).Clicked += () => m_Calls.Add("button");

        // All of them before one frame. The last one slides off the button before it is released.
        Vector2 middle = Screen.Size / 2;
        Vector2 onButton = middle + new Vector2(0, 300);
        (Vector2, Vector2)[] taps = [(middle, middle), (onButton, onButton), (middle, middle), (onButton, middle)];
        foreach (var (press, release) in taps)
        {
            Input.PostPress(press);
            Input.PostRelease(release);
        }

        // Of the four queued taps, the last is pressed on the button and released off it, so it
        // adds no call for the button or for a box.
        m_Host.Step(4);

        Assert.Equal(["near", "button", "near"], m_Calls);
    }

    private sealed class Probe : Component
    {
        public Action<string>? Note { get; init; }

        public List<SceneObject> Parts { get; init; } = [];

        protected override void OnCreate() => Note?.Invoke("create");

        protected override void OnStart() => Note?.Invoke("start");

        protected override void OnFixedStep() => Note?.Invoke("fixed");

        protected override void OnFrame() => Note?.Invoke("frame");

        protected override void OnLateFrame() => Note?.Invoke("late");

        protected override void OnTap() => Note?.Invoke("tap");
    }
}
