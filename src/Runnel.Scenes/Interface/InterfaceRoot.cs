namespace Runnel.Scenes;

/// <summary>The game's canvas, with every screen on it.</summary>
internal static class InterfaceRoot
{
    /// <summary>Later screens are drawn over, and tapped before, earlier ones.</summary>
    public static SceneObject Build()
    {
        Canvas canvas = Canvas.Create("Interface");
        SceneObject root = canvas.Owner;
        ScreenInGame inGame = InGameDisplay.AddTo(root);
        UIGroup ui = root.Add(new UIGroup
        {
            canvas = canvas,
            textHello = root.AddLabel("Hello", 60, Palette.Ink, 400),
            screenLevelWin = WinScreens.AddPlain(root),
            screenLevelWinCloud = WinScreens.AddCloud(root),
            screenLevelWinV2 = WinScreens.AddFestive(root),
            screenLevelLose = LoseScreens.AddPlain(root),
            screenLevelLoseV2 = LoseScreens.AddRibboned(root),
            popups = root.Add(new Popups()),
        });
        ui.textHello.Owner.SetActive(false);

        // The way out of a lost daily challenge must not lie under the lose screen's backdrop.
        inGame.btnHome.Owner.SetParent(root);

        List<ScreenUI> popups =
        [
            PopupPanels.AddSettings(root),
            PopupPanels.AddQuit(root),
            PopupPanels.AddMidGame(root),
            CalendarPanel.AddTo(root),
            PopupPanels.AddRating(root),
        ];

        // A popup can be open when the last turn takes effect or the time runs out.
        foreach (ScreenUI ending in ui.ListScreen.Where(screen => screen is ScreenLevelWin or ScreenLevelLose))
        {
            ending.listHideNoEffect = popups;
        }

        return root;
    }
}
