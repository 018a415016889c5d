/*
 * These tests read Overlay.Marks after a frame to see which debug marks the game draws. In the
 * editor, marks follow the debug switches; outside it, the same switch on a connector draws
 * nothing.
 */
namespace Runnel.Tests;

using static _BaseBehaviour;

public sealed class EditorViewTests
{
    [Fact]
    public void OnlyObjectsWithTheirDebugSwitchSetAreMarked()
    {
        using var console = ConsoleDriver.Opened(new PlaySetup { IsEditor = true, Level = 1 });
        Assert.Empty(Overlay.Marks);

        ModuleConnector end = GamePlay.curLevelObj!.Owner.FindInChildren<ModuleConnector>()!;
        end.debug = true;
        console.Driver.Step();
        // One connector gives five marks, and the last carries its owner's id.
        Assert.Equal(["", "", "", "", $"{end.Owner.Id}"], Overlay.Marks.Select(mark => mark.Text));

        end.debug = false;
        console.Press("Editor: debug water meshes");
        // Splitting first makes "1" match a whole part, so "10 v 12" would not count.
        Assert.Contains(Overlay.Marks, mark => mark.Text.Split(" v ").Contains("1"));
    }

    [Fact]
    public void ThePlayerMarksNothing()
    {
        using var driver = new GameDriver(new PlaySetup { Level = 1 });
        GamePlay.curLevelObj!.Owner.FindInChildren<ModuleConnector>()!.debug = true;
        driver.Step();

        Assert.Empty(Overlay.Marks);
    }
}
