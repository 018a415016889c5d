namespace Runnel.Scenes;

/// <summary>The part of the scene that outlives scene loads: the debug console and the reminders.</summary>
public static class ModuleRoot
{
    /// <summary>The share of the screen's height that the frame-rate counter takes above the console.</summary>
    private const float ROOM_FOR_FRAME_RATE = 0.02f;

    /// <summary>The root with its modules.</summary>
    public static SceneObject Build(DevToolsContent content)
    {
        var root = new SceneObject("Modules");
        root.Add(new ModuleController());

        // The one corner with nothing else to tap: the game's buttons are above it, the console's bar on the right.
        SceneObject console = root.AddChild("Console");
        console.Add(new CheatCode
        {
            accessCode = content.AccessCode,
            positionActivate = CheatCode.PositionActivate.BotLeft,
            topOffset = ROOM_FOR_FRAME_RATE,
        });
        console.AddChild("Log viewer").Add(new LogViewer());
        console.AddChild("Frame rate").SetActive(false).Add(new ShowFPS());

        root.AddChild("Sheets").Add(new GoogleSheetToCsv());
        root.AddChild("Reminders").Add(new NotificationBehaviour());
        return root;
    }
}
