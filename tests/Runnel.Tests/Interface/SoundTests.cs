/*
 * Plays levels through a simulated player and checks which clips are sounding against the
 * settings, the game's switches and the water on the board. The tests share one measure, Heard,
 * which looks through the audio sources under the game's listener again at each use, so its answer
 * depends on the frames that have passed. Each test starts its own player first, because the
 * sources, the clips and the board are reached through static state.
 */
namespace Runnel.Tests;

using static _BaseBehaviour;
using static Player;

public sealed class SoundTests
{
    private static List<AudioSource> Sources => GamePlayMain.audioListener.FindAllInChildren<AudioSource>();

    /// <summary>
    /// A clip comes once for each source that plays it unmuted, so plays of one clip that overlap
    /// can be counted.
    /// </summary>
    private static IEnumerable<AudioClip?> Heard =>
        Sources.Where(source => source is { IsPlaying: true, IsMuted: false }).Select(source => source.Clip);

    private static SoundConfig Clips => Config.soundConfig;

    [Fact]
    public void TheSettingsSwitchTheSoundOffAndOn()
    {
        using var player = new Player(CLASSIC_LEVEL);
        PopupSetting settings = UI.popups.PopupSetting;
        Assert.Contains(Clips.background, Heard);

        Sprite? speakerOn = ShownIcon();
        Toggle();
        Assert.True(settings.btnSound.deactivePanel.IsActiveSelf);
        Sprite? speakerOff = ShownIcon();
        player.Bot.Move();
        // The background is silent too, and the turn just made adds nothing, though the same move
        // is heard once the sound is on again.
        Assert.Empty(Heard);

        Toggle();
        Assert.True(settings.btnSound.activePanel.IsActiveSelf);
        Assert.NotEqual(speakerOn, speakerOff);
        Assert.Equal(speakerOn, ShownIcon());
        player.Bot.Move();
        Assert.Single(Heard, Clips.background);
        Assert.Contains(Clips.rotatePipe, Heard);
        // Only Toggle presses the sound button; ShownIcon opens and closes the settings without
        // it, so two presses are reported.
        Assert.Equal(2, Report.Events("click_btn_sound").Count);

        void Toggle()
        {
            player.Click(Display.btnSetting);
            player.Click(settings.btnSound.btn);
            player.Click(settings.btnClose!);
        }

        // The symbol that the switch shows, off as well as on.
        Sprite? ShownIcon()
        {
            player.Click(Display.btnSetting);
            Sprite? shown = Assert.Single(
                settings.btnSound.Owner.FindAllInChildren<Image>(),
                image => image.Owner is { Name: "Icon", IsActive: true }).Sprite;
            player.Click(settings.btnClose!);
            return shown;
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AColourGridLevelPlaysAllFiveClipsOrWithoutTheGamesSwitchNone(bool isHaveSound)
    {
        using var player = new Player(2, $"isHaveSound={isHaveSound}", "isSoundOn=true");
        HashSet<AudioClip?> heard = [];

        // The clips are gathered after each step, so those of the frame that brings the win screen
        // still count.
        for (; UI.ScreenLevelWin.IsHide; heard.UnionWith(Heard))
        {
            // After the last wrong tile is turned no move is made, and the loop only steps on
            // until the win screen.
            if (Board.IsAtRest && Board.WrongTiles().Any())
            {
                player.Bot.Move();
            }

            player.Driver.Step();
            Assert.InRange(Time.RealTime, 0, 60);
        }

        Assert.Equal(isHaveSound ? 5 : 0, heard.Count);
    }

    [Fact]
    public void EveryCellThatAColourGridCheckWetsPlaysATrickleOfItsOwn()
    {
        using var player = new Player(COLOUR_GRID_LEVEL, "isHaveSound=true", "isSoundOn=true");
        player.Driver.Wait(2);
        Assert.DoesNotContain(Clips.waterFlow, Heard);

        // Solved in silence, so that the one check that follows brings the water to many cells at once.
        List<BaseComponent> dry = GameKOV.listGrids.FindAll(cell => !cell.m_IsHaveWater);
        // The filter runs to its end before the first hint turns a cell, so no turn changes which
        // cells are chosen.
        GameKOV.listGrids.FindAll(cell => !cell.IsTrueRot()).ForEach(cell => cell.OnHint());
        player.Driver.Wait(0.3f);
        EventController.RaiseEvent(EventList.GamePlay.GAME_CHECK_CONNECT_KOV);

        int reached = dry.Count(cell => cell.m_IsHaveWater);
        // With a single cell reached, one shared trickle would pass the count below as well.
        Assert.InRange(reached, 2, int.MaxValue);
        Assert.Equal(reached, Heard.Count(clip => clip == Clips.waterFlow));
    }

    [Fact]
    public void EffectsOverlapOnSourcesThatAreUsedAgainButWaterNeverOverlapsItself()
    {
        using var player = new Player(1);
        player.Driver.Wait(8);
        // One more than the sources there are, so the effects cannot all overlap without a new
        // source.
        int busy = Sources.Count + 1;

        for (int round = 0; round < 2; round++)
        {
            for (int i = 0; i < busy; i++)
            {
                SoundController.PlaySound(Clips.rotatePipe);
                SoundController.PlayOne(Clips.waterFlow);
            }

            Assert.Equal(busy, Heard.Count(clip => clip == Clips.rotatePipe));
            Assert.Single(Heard, Clips.waterFlow);
            player.Driver.Wait(4);
        }

        // The effects fill as many sources as busy says and the water one more, which leaves room
        // for one or two others. Were sources not used again, the second round would go beyond
        // this.
        Assert.InRange(Sources.Count, busy + 2, busy + 3);
    }
}
