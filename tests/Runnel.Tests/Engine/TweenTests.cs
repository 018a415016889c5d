/*
 * Tests tweens on a box in a BareHost: killing by id, loops, time scale, shakes, paths and the
 * death of the target. Each test starts its tweens, steps frames of known length and compares
 * positions and counts of callbacks.
 */
namespace Runnel.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly BareHost m_Host = new();
    private readonly SceneObject m_Box;

    public TweenTests() => m_Box = Scene.Root.AddChild("box");

    public void Dispose() => m_Host.Dispose();

    [Theory]
    [InlineData(false, 1, 0)]
    [InlineData(true, 4, 1)]
    public void KillingByIdStopsASequenceOrCompletesIt(bool complete, float height, int completions)
    {
        int completed = 0;
        // After 0.25 s the linear first move is halfway to 2, so a plain kill leaves the box at 1.
        // Completing takes it to the end of the last move, 4, and calls OnComplete once.
        new Sequence()
            .Append(m_Box.MoveLocalYTo(2, 0.5f).WithEase(Ease.Linear))
            .Append(m_Box.MoveLocalYTo(4, 0.5f))
            .WithId("rise")
            .OnComplete(() => completed++);
        m_Host.Step(seconds: 0.25f);

        Tweens.Kill("rise", complete);
        m_Host.Step(8, seconds: 0.25f);

        Assert.Equal((height, completions), (m_Box.LocalPosition.Y, completed));
    }

    [Fact]
    public void LoopsKeepTimeAcrossLongFramesAndOnlyRealTimeOnesIgnoreTheScale()
    {
        var (scaled, unscaled) = (0, 0);
        Tweens.Delay(0.125f, () => scaled++).WithLoops(Tween.FOREVER);
        Tweens.Delay(0.125f, () => unscaled++).WithLoops(Tween.FOREVER).InRealTime();
        m_Box.MoveLocalYTo(1, 0.1f).WithLoops(2, LoopKind.Yoyo);
        Time.Scale = 0.5f;

        // One second passes in all, 0.5 s of it scaled: 0.5 / 0.125 gives 4 loops, and in real
        // time 1 / 0.125 gives 8. A single frame spans several loops, and none may be dropped.
        m_Host.Step(4, seconds: 0.25f);

        Assert.Equal((4, 8, 0f), (scaled, unscaled, m_Box.LocalPosition.Y));
    }

    [Fact]
    public void AShakeEndsWhereItBeganAndAPathIsFollowedAtAnEvenSpeed()
    {
        m_Box.Shake(0.3f, Vector3.One, vibrato: 30, randomness: 90);
        m_Host.Step(2);
        Assert.NotEqual(default, m_Box.LocalPosition);
        m_Host.Step(20);
        Assert.Equal(default, m_Box.LocalPosition);

        // The path is 1 + 3 = 4 long. Half the time covers 2 of it, 1 along z and 1 along x, where
        // it faces along x, at 90 degrees.
        var path = TweenPath.Linear(default, Vector3.UnitZ, new Vector3(3, 0, 1));
        m_Box.FollowLocalPath(path, 0.5f, isFacing: true).WithEase(Ease.Linear);
        m_Host.Step(seconds: 0.25f);

        Assert.Equal((new Vector3(1, 0, 1), 90f), (m_Box.LocalPosition, m_Box.EulerAngles.Y));
    }

    [Fact]
    public void ATweenDiesWithItsObjectWithoutCompleting()
    {
        Tween tween = m_Box.ScaleTo(default, 0.1f).OnComplete(() => throw new InvalidOperationException());

        m_Box.Destroy();
        m_Host.Step(20);

        Assert.False(tween.IsRunning);
    }
}
