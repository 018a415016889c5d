/*
 * Assembles the fixed part of the colour grid's scene and wires it into GamePlayKOVGroup, leaving
 * the parent for the cells empty. Every background carries a GridSetting, which GridGrounds reads
 * when a new board appears, to lay the ground and plant the garden. A background without one would
 * break that step.
 */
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
        meadow.Add(
            new GridSetting { GroundY = WallModels.GROUND_Y, Margin = WallModels.FOOTING_WIDTH, HasPath = true });

        board.Add(new GridGrounds());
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
            mainKOVReskinBackground = ClassicLook("Terrace", CourtModels.Terrace, CourtModels.TERRACE_MARGIN, true),
            qorStyleBackground = ClassicLook("Green", CourtModels.Green, CourtModels.GREEN_MARGIN, false),
        });
        return board;

        // Left and right are turned by 90 degrees, so that a wall modelled along x runs along z
        // there.
        SceneObject Border(string name, float yaw)
        {
            SceneObject border = frame.AddChild(name);
            border.LocalEulerAngles = new Vector3(0, yaw, 0);
            return border;
        }
    }

    /// <summary>
    /// Makes a background that is not attached to the board, unlike the meadow. Because it has a
    /// court, GridGrounds clears a single rectangle, the board plus the margin on each side,
    /// instead of the separate beds and frame.
    /// </summary>
    private static SceneObject ClassicLook(string name, Func<Vector2, Mesh> court, float margin, bool hasPath) =>
        new SceneObject(name).Add(new GridSetting
        {
            GroundY = TileTemplates.SKIN_HEIGHT + Aqueduct.GROUND,
            Margin = margin,
            Court = court,
            HasPath = hasPath,
        }).Owner;

    private static Camera AddClassicCamera(SceneObject board)
    {
        // The place and the pitch belong together: at 55 degrees down, a drop of 17.2 covers about
        // 12.04 in z, so the view's axis meets the ground close to the board's origin. Change one
        // and the other must follow.
        SceneObject camera = board.AddChild("Classic camera", new Vector3(0, 17.2f, -12.06f)).SetActive(false);
        camera.LocalEulerAngles = new Vector3(55, 0, 0);
        // The negative near plane also takes in what lies up to 30 units behind the camera, which
        // an orthographic view allows.
        return camera.Add(new Camera { IsOrthographic = true, Near = -30, Background = Palette.Grass });
    }
}
