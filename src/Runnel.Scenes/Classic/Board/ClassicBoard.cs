using Runnel.Classic.Generator;

namespace Runnel.Scenes;

/// <summary>The classic board's place in the scene: its camera, its generator and what it builds levels from.</summary>
public static class ClassicBoard
{
    /// <summary>How steeply the camera looks down in the default view.</summary>
    public const float PITCH = 55;

    /// <summary>On the line of sight through the origin; and the flat view's, once the camera is lifted.</summary>
    private static readonly Vector3 s_CameraPlace = new(0, 17.2f, -12.06f);

    /// <summary>The board, without a level.</summary>
    public static SceneObject Build()
    {
        var board = new SceneObject("Classic");
        SceneObject view = board.AddChild("Camera", s_CameraPlace);
        view.LocalEulerAngles = new Vector3(PITCH, 0, 0);

        // A graph's vertices are a designer's aid, and no part of the picture.
        SceneObject generator = board.AddChild("Generator").SetActive(false);
        board.Add(new GamePlayGroup
        {
            mainCamera = view.Add(new Camera { IsOrthographic = true, Near = -30, Background = Palette.Grass }),
            levelSample = board.AddChild("Level sample").SetActive(false).Add(new LevelObject()),
            signRotationT = view,
            gridGraphA = generator.AddChild("Graph A").Add(new GridGraph { pathName = "A" }),
            gridGraphB = generator.AddChild("Graph B").Add(new GridGraph { pathName = "B" }),
            blankBlockTutHand = board.AddChild(BoardSigns.TutorialHand()).SetActive(false),
        });
        return board;
    }
}
