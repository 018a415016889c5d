/*
 * Builds the settings, quit, rating and mid-game popups in code. Each public method asks
 * PopupFrame for a dimmer, a titled panel and a popup object, fills the panel, and then adds the
 * popup's component with its fields pointing at the widgets just made. The component is returned
 * to the caller; what its buttons do is not set up here. Places are offsets from the parent's
 * middle, with y growing upwards.
 */
namespace Runnel.Scenes;

/// <summary>The four small popups.</summary>
internal static class PopupPanels
{
    /// <summary>
    /// The rows and paragraphs inside are 740 wide, which leaves 60 free at either side, so a
    /// narrower panel needs narrower contents too.
    /// </summary>
    private const float WIDTH = 860;

    /// <summary>The letters on a switch's track, the smallest of the settings.</summary>
    private const float STATE_SIZE = 36;

    public static PopupSetting AddSettings(SceneObject canvas)
    {
        var frame = PopupFrame.AddTo(canvas, "Settings", "SETTINGS", new Vector2(WIDTH, 1080));
        // Two links of 358 centred at -191 and 191 span the 740 of the switches above, with a gap
        // of 24 between them.
        var linkSize = new Vector2(358, 112);

        // Three lines, at the size of the smallest text beside it, so that a long path can still be read.
        Label where = frame.Panel.AddParagraph("", new Vector2(740, 140), new Vector2(0, -200));
        where.FontSize = STATE_SIZE;
        where.Owner.SetActive(false);
        // The path label is handed over empty and inactive, so setting its text is not enough to
        // show it: its owner must be activated as well. Vibration has one symbol for both states,
        // so only the track tells them apart.
        return frame.Popup.Add(new PopupSetting
        {
            blackPanel = frame.Dimmer,
            mainPanel = frame.Panel,
            btnSound = AddSwitch(frame.Panel, "btnSound", "Sound", (Icons.Speaker, Icons.SpeakerOff), 330),
            btnVibrate = AddSwitch(frame.Panel, "btnVibrate", "Vibration", (Icons.Vibration, Icons.Vibration), 154),
            btnFeedback = frame.Panel.AddTextButton(
                "btnFeedback", "Feedback", Icons.Mail, Theme.Sand, linkSize, new Vector2(-191, -30)),
            btnPrivacy = frame.Panel.AddTextButton(
                "btnPrivacy", "Privacy", Icons.Shield, Theme.Sand, linkSize, new Vector2(191, -30)),
            txtWhere = where,
            btnClose = frame.AddMain("btnClose", "DONE", null, -376),
        });
    }

    public static PopupQuit AddQuit(SceneObject canvas)
    {
        var frame = PopupFrame.AddTo(canvas, "Quit", "LEAVE?", new Vector2(WIDTH, 1040));
        frame.Panel.AddPicture(Mascot.Sad, 270, new Vector2(0, 280));
        frame.Panel.AddParagraph(
            "You can come back to this day,\nbut the puzzle will start over.",
            new Vector2(740, 130),
            new Vector2(0, 50));
        // The main button is the one that stays and the second one leaves, so a caption must move
        // together with its field or the answers swap.
        return frame.Popup.Add(new PopupQuit
        {
            blackPanel = frame.Dimmer,
            mainPanel = frame.Panel,
            btnClose = frame.AddClose(),
            btnNo = frame.AddMain("btnNo", "KEEP PLAYING", null, -170),
            btnYes = frame.AddSecond("btnYes", "LEAVE", -368),
        });
    }

    public static PopupRating AddRating(SceneObject canvas)
    {
        const int STARS = 5;
        var frame = PopupFrame.AddTo(canvas, "Rating", "HAVING FUN?", new Vector2(WIDTH, 1220));

        // Darker than the others, since there is a whole win screen behind it.
        frame.Dimmer.Get<Backdrop>().strength = 0.82f;
        frame.Panel.AddPicture(Mascot.Smiling, 260, new Vector2(0, 385)).Bobs(6, 2);
        for (int i = 0; i < STARS; i++)
        {
            // Steps from the middle star: -2, -1, 0, 1, 2. Squaring them below lifts the outer
            // stars into a smile, with heights of 200, 167, 156, 167 and 200. The float divisor
            // keeps the row centred for an even count too.
            float across = i - ((STARS - 1) / 2f);
            frame.Panel.AddPicture(Artwork.Star, 128, new Vector2(across * 138, 156 + (across * across * 11)))
                .SpringsIn(0.25f + (i * 0.07f));
        }

        frame.Panel.AddParagraph(
            "If you like <b>Runnel</b>, a rating\nhelps our garden grow.", new Vector2(740, 130), new Vector2(0, -30));
        return frame.Popup.Add(new PopupRating
        {
            blackPanel = frame.Dimmer,
            mainPanel = frame.Panel,
            btnClose = frame.AddClose(),
            btnLoveIt = frame.AddMain("btnLoveIt", "LOVE IT!", Icons.Heart, -260),
            btnNoThank = frame.AddSecond("btnNoThank", "NO, THANKS", -458),
        });
    }

    public static PopupMidGame AddMidGame(SceneObject canvas)
    {
        var frame = PopupFrame.AddTo(canvas, "Mid-game", "HALFWAY THERE!", new Vector2(WIDTH, 1340));
        // Scaling the whole screen size keeps the capture in the screen's proportions. The photo
        // behind it is 40 larger both ways, which shows as a border of 20.
        Vector2 size = Screen.Size * 0.38f;
        SceneObject photo = frame.Panel.AddImage(
            "Photo", Artwork.Rounded(22), Theme.Sand.Face, size + new Vector2(40), new Vector2(0, 165)).Owner;
        photo.LocalEulerAngles = new Vector3(0, 0, 3);
        // As a child of the photo, the capture tilts with it. It gets no texture here; the popup
        // receives it as gamePlayShow.
        RawImage capture = photo.AddGroup("Capture").Add(new RawImage { Size = size });
        frame.Panel.AddPicture(Mascot.Resting, 230, new Vector2(250, -130)).Bobs(5, 3.5f);
        frame.Panel.AddParagraph("Time for a short break.", new Vector2(740, 70), new Vector2(0, -322));
        return frame.Popup.Add(new PopupMidGame
        {
            blackPanel = frame.Dimmer,
            mainPanel = frame.Panel,
            gamePlayShow = capture,
            btnClose = frame.AddClose(),
            btnContinue = frame.AddMain("btnContinue", "CONTINUE", Icons.Play, -500),
        });
    }

    /// <summary>Adds a row that is clicked as a whole, with a symbol for each of its states.</summary>
    private static ButtonActive AddSwitch(
        SceneObject panel, string name, string text, (Sprite On, Sprite Off) icons, float y)
    {
        var size = new Vector2(740, 152);
        Button row = panel.AddTapArea(name, size, new Vector2(0, y));
        Image well = row.Owner.AddImage("Well", Artwork.Rounded(40), Theme.Well, size);
        row.Owner.Add(
            new ButtonLook { button = row, face = well, color = Theme.Well, glow = Theme.Sky, travel = 3 });
        well.Owner.AddLabel(text, 54, Palette.Ink, 330, new Vector2(-50, 0)).Align = TextAlign.Left;
        // Both states lie on the same spot and neither is hidden here; ButtonActive is given the
        // two groups to switch between.
        return row.Owner.Add(new ButtonActive
        {
            btn = row,
            activePanel = AddState(well.Owner, "ON", icons.On, Theme.Leaf.Face, side: 1),
            deactivePanel = AddState(well.Owner, "OFF", icons.Off, Theme.Muted, side: -1),
        });
    }

    /// <summary>One state of a switch: its symbol and its track.</summary>
    private static SceneObject AddState(SceneObject row, string text, Sprite icon, Color color, int side)
    {
        SceneObject state = row.AddGroup(text);
        state.AddIcon(icon, Theme.Water.Face, 84, new Vector2(-288, 0));
        SceneObject track =
            state.AddImage("Track", Artwork.Pill, color, new Vector2(196, 92), new Vector2(240, 0)).Owner;
        // The word sits opposite the knob. For side 1 it covers -78 to 2 and the knob 16 to 88, on
        // a track that ends at 98; side -1 mirrors this. A longer word would run under the knob.
        track.AddLabel(text, STATE_SIZE, Color.White, 80, new Vector2(side * -38, 0));
        track.AddImage("Knob shadow", Artwork.Pill, Theme.Shadow, new Vector2(72), new Vector2(side * 52, -4));
        track.AddImage("Knob", Artwork.Pill, Color.White, new Vector2(72), new Vector2(side * 52, 0));
        return state;
    }
}
