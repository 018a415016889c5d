namespace Runnel.Scenes;

/// <summary>The colour grid's place in the scene: its frame, cameras and backgrounds.</summary>
public static class GridBoard
{
    private const int CORNERS = 4;

    /// <summary>The board, without a level.</summary>
    public static SceneObject Build()
    {
        var board = new SceneObject("Colour grid");
        SceneObject rig = board.AddChild("Camera rig");
        SceneObject frame = board.AddChild("Frame");
        SceneObject meadow = board.AddChild("Backgrounds").AddChild("Meadow");

        board.Add(new GridGrounds { Meadow = meadow, Footing = board.AddModel("Footing", Mesh.Quad) });
        board.Add(new GamePlayKOVGroup
        {
            transMainCam = rig,
            mainCamera = rig.AddChild("Camera").Add(new Camera { Background = Palette.Grass }),
            qorStyleCamera = AddClassicCamera(board),
            transGridParent = board.AddChild("Cells"),
            effectParent = board.AddChild("Effects"),
            wallParents = [Border("Top", 0), Border("Bottom", 0), Border("Left", 90), Border("Right", 90)],
            listWallCorners = [.. Enumerable.Range(0, CORNERS).Select(_ => CellTemplates.AddCorner(frame))],
            mainBackground = meadow,
            mainKOVReskinBackground = new SceneObject("Classic look"),
            qorStyleBackground = new SceneObject("Classic look"),
        });
        return board;

        SceneObject Border(string name, float yaw)
        {
            SceneObject border = frame.AddChild(name);
            border.LocalEulerAngles = new Vector3(0, yaw, 0);
            return border;
        }
    }

    private static Camera AddClassicCamera(SceneObject board)
    {
        SceneObject camera = board.AddChild("Classic camera", new Vector3(0, 17.2f, -12.06f)).SetActive(false);
        camera.LocalEulerAngles = new Vector3(55, 0, 0);
        return camera.Add(new Camera { IsOrthographic = true, Near = -30, Background = Palette.Grass });
    }
}
