/*
 * Checks when hint auras, clouds and confetti start and stop, by stepping a driven game and
 * reading its state on either side of each deadline. The aura test plays through a Player and its
 * bot, with AskForAuras and IsLit picking the lit cells out of GameKOV.listGrids. The cloud and
 * confetti tests call the effect directly and step a GameDriver. Each test makes its own game and
 * disposes of it at the end.
 */
namespace Runnel.Tests;

using static _BaseBehaviour;

public sealed class BoardEffectsTests
{
    /// <summary>A colour-grid level that takes more than three hints.</summary>
    private const int AURA_LEVEL = 8;

    [Fact]
    public void HintAurasLastFiveSecondsUnlessATapOrTheNextHintEndsThem()
    {
        using var player = new Player(AURA_LEVEL);
        AskForAuras(player);
        // The cell tapped has no aura itself, so the auras must end for a tap that lands
        // elsewhere.
        player.Bot.Tap(GameKOV.listGrids.First(cell => cell is BaseGridKOV && !IsLit(cell)).Owner);
        Assert.DoesNotContain(GameKOV.listGrids, IsLit);

        // The ad of the next hint takes some seconds, and these auras are still counting when it ends.
        List<BaseComponent> first = AskForAuras(player);
        List<BaseComponent> second = AskForAuras(player, first);
        Assert.Equal(second, GameKOV.listGrids.Where(IsLit));
        // The two waits put the checks near 4.8 s and 5.2 s, either side of the five seconds. An
        // aura still on the first hint's earlier count would go out before 4.8 s and break the
        // equality.
        player.Driver.Wait(4.8f);
        Assert.Equal(second, GameKOV.listGrids.Where(IsLit));
        player.Driver.Wait(0.4f);
        Assert.DoesNotContain(GameKOV.listGrids, IsLit);
    }

    [Fact]
    public void ASecondCloudRestartPutsTheStopOffAndTheSkyClearsAfterIt()
    {
        using var driver = new GameDriver(ClassicGame.Setup());
        CloudsParticles clouds = Pool.Get<CloudsParticles>();
        int clearings = 0;
        clouds.SkyBecomeClear += () => clearings++;

        clouds.OnRestart(1, 1, 2);
        driver.Wait(0.6f);
        clouds.OnRestart(1, 1);
        // This is 1.5 s after the first restart, past its one second, but only 0.9 s after the
        // second. The next wait reaches 1.1 s, when the second restart's own stop is due.
        driver.Wait(0.9f);
        Assert.True(clouds.ps.IsPlaying);
        Assert.Equal(2, clouds.ps.Style.Speed.Min);

        driver.Wait(0.2f);
        Assert.False(clouds.ps.IsPlaying);
        driver.WaitUntil(() => clearings > 0, "a clear sky", seconds: 3);
        Assert.InRange(clouds.ps.Count, 0, 80);
        // One more second gives a leftover stop from the first restart time to raise the event
        // again.
        driver.Wait(1);
        Assert.Equal(1, clearings);
    }

    [Fact]
    public void ConfettiBurstsGoOffHalfASecondApartWellAwayFromEachOtherUntilStopped()
    {
        using var driver = new GameDriver(ClassicGame.Setup());
        SceneObject owner = Pool.Get<ConfettiGroup>().Owner.Parent!.AddChild("Test confetti");
        var confetti = owner.Add(new ConfettiGroup { areaX = (-2, 2), areaY = (0, 4), radiusNoOverlap = 2 });
        List<ParticleEmitter> bursts = [AddBurst(1)];

        // A child without an emitter is passed over at once.
        owner.AddChild("Streamer");
        bursts.AddRange(Enumerable.Range(2, 4).Select(AddBurst));

        confetti.ShowConfetti();
        driver.Step();
        Assert.Equal([true, false, false, false, false], bursts.Select(burst => burst.IsPlaying));
        // Had the streamer taken a turn, the second burst would be due at about 1 s and not yet
        // play here.
        driver.Wait(0.55f);
        Assert.Equal([true, true, false, false, false], bursts.Select(burst => burst.IsPlaying));
        driver.Wait(0.5f);
        Assert.Equal([true, true, true, false, false], bursts.Select(burst => burst.IsPlaying));

        List<Vector3> points = [.. bursts.Take(3).Select(burst => burst.Owner.LocalPosition)];
        Assert.All(points, point => Assert.True(point is { X: >= -2 and <= 2, Y: >= 0 and <= 4, Z: 5 }));
        // Each point is paired only with those after it, so three points give the distances 0-1,
        // 0-2 and 1-2.
        Assert.All(
            points.SelectMany((point, i) => points.Skip(i + 1), Vector3.Distance),
            distance => Assert.True(distance >= 2));

        confetti.StopConfetti();
        // Both bursts still waiting would come due within this second, so it also shows that the
        // sequence has ended.
        driver.Wait(1);
        Assert.DoesNotContain(bursts, burst => burst.IsPlaying || burst.Count > 0);

        // Ten seconds of duration and lifetime outlast the test, so a burst can only vanish
        // because it was stopped.
        ParticleEmitter AddBurst(int number) => owner.AddChild($"Burst {number}")
            .Add(new ParticleEmitter { Style = new ParticleStyle { Duration = 10, Burst = 3, Lifetime = 10 } });
    }

    private static List<BaseComponent> AskForAuras(Player player, List<BaseComponent>? lit = null)
    {
        player.Bot.AskForHint();
        // Cells in lit don't end the wait, but the list returned holds all that are lit, old ones
        // included.
        player.Driver.WaitUntil(
            () => GameKOV.listGrids.Where(IsLit).Except(lit ?? []).Any(), "the hint's auras", seconds: 3);
        return [.. GameKOV.listGrids.Where(IsLit)];
    }

    private static bool IsLit(BaseComponent cell) => cell.m_HintEffect?.m_PsEffect[0].IsLooping == true;
}
