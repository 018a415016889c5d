/*
 * Holds every screen of the game to the same two rules: one amber button with all usable buttons
 * in reach, and no memory allocated while the screen rests. OnEveryScreen shows the screens in
 * turn within one Player and passes each, once it has settled, to the check of the test.
 */
using SkiaSharp;

namespace Runnel.Tests;

using static _BaseBehaviour;

public sealed class LookTests
{
    [Fact]
    public void EveryScreenOffersOneAmberButtonAndKeepsItsButtonsInReach() => OnEveryScreen((_, screen) =>
    {
        // Buttons that are switched off are left out, so they need not be reachable and their
        // colour doesn't count.
        List<Button> buttons = screen.Owner.FindAllInChildren<Button>().FindAll(button => button.IsInteractable);

        Assert.All(buttons, button => Assert.True(GameDriver.CanClick(button), $"{screen}: {button}"));
        Assert.Single(buttons, IsAmber);
    });

    [Fact]
    public void AScreenAtRestIsDrawnWithoutAllocating()
    {
        // A bitmap of one eighth the size, with the canvas scaled to match, so the whole interface
        // is still drawn but onto fewer pixels.
        using var picture = new SKBitmap(Screen.WIDTH / 8, Screen.HEIGHT / 8);
        using var canvas = new SKCanvas(picture);
        canvas.Scale(1f / 8);
        OnEveryScreen((player, screen) =>
        {
            // The best of a few frames, since the services have their own work to do once a second.
            long least = long.MaxValue;
            for (int frame = 0; frame < 5; frame++)
            {
                // The counter only grows, so the difference is what this thread allocated for one
                // step and one drawing. The message below is built after the measuring and adds
                // nothing to it.
                long before = GC.GetAllocatedBytesForCurrentThread();
                player.Driver.Step();
                Scene.Interface.Draw(canvas);
                least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
            }

            Assert.True(least == 0, $"{screen} allocates {least} bytes a frame");
        });
    }

    private static bool IsAmber(Button button) =>
        button.Owner.FindAllInChildren<Image>().Exists(face => face.Color == Palette.MainAction);

    private static void OnEveryScreen(Action<Player, ScreenUI> check)
    {
        using var player =
            new Player(3, "dailyChallengeVer=4", "isHaveUnlimitedUndo=true", "isHaveHintSuggestion=false");
        foreach (ScreenUI screen in UI.ListScreen)
        {
            // Going through the in-game screen first puts the same screen beneath each one. The
            // wait of 1.5 seconds is longer than the 0.9 that Settle allows for a transition, so
            // the check meets a screen at rest.
            UI.ShowScreen(UI.ScreenInGame);
            UI.ShowScreen(screen);
            player.Driver.Wait(1.5f);
            check(player, screen);
        }
    }
}
