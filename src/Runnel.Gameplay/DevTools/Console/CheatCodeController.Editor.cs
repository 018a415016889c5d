namespace Runnel.DevTools;

// The editor has no inspector, so in it the console also offers the switches and commands that work on the live board.
public sealed partial class CheatCodeController
{
    private static void AddEditorEntries()
    {
        Console.AddCheatCodeButton(
            "Editor: debug water meshes", _ => OnBoard<WaterMeshAnim>(water => water.debug ^= true));
        Console.AddCheatCodeButton("Editor: debug pipe ends", _ => OnBoard<ModuleConnector>(end => end.debug ^= true));
        Console.AddCheatCodeButton("Editor: remove useless tiles", _ => OnClassicBoard(GamePlay.RemoveUselessGrid));
        Console.AddInput("Editor: save board yaw", GamePlay.levelRotation.Y, entry => OnClassicBoard(() =>
        {
            GamePlay.levelRotation = new Vector3(0, entry.ReadInt(), 0);
            GamePlay.SetRotateLevel();
        }));
    }

    /// <summary>Acts on the components of either board, but for those of the hidden solved copy.</summary>
    private static void OnBoard<T>(Action<T> act)
        where T : Component
    {
        SceneObject? hidden = GamePlay.levelSolution?.Owner;
        Scene.FindAll<T>().FindAll(part => hidden is null || !part.Owner.IsWithin(hidden)).ForEach(act);
    }
}
