/*
 * Builds the daily challenge's popup, switched off, and hands its parts to the PopupDailyChallenge
 * that it returns. AddTo takes the frame from PopupFrame, lays the crown, month, weekdays and
 * buttons on its panel, and wires them up in one initializer. Two measures are in use: panel
 * pixels, and the grid's units, which GRID_SCALE turns into pixels. The template day and the
 * flying star both come from AddCell, so they share one structure and scale. Children added later
 * lie over earlier ones, so the order of the calls matters throughout.
 */
namespace Runnel.Scenes;

/// <summary>The daily challenge's calendar, under the crown that the month's won days fill.</summary>
internal static class CalendarPanel
{
    /// <summary>
    /// Pixels for each unit of the grid. What lies under a cell's holder gets it through the
    /// holder's scale, but what lies straight on the panel must be multiplied by it.
    /// </summary>
    private const float GRID_SCALE = 1.27f;
    private const float MONTH_Y = 322;
    private const float WEEKDAYS_Y = 212;
    private const float FIRST_WEEK_Y = 124;

    /// <summary>
    /// In the grid's units: a tile 89 wide comes out at about 113 pixels.
    /// </summary>
    private static readonly Vector2 s_CellSize = new(89, 76);
    /// <summary>
    /// The well, both progress labels, the crown and the flying star's start are all placed from
    /// this, so they move together.
    /// </summary>
    private static readonly Vector2 s_CrownPlace = new(-255, 520);
    private static readonly Sprite s_CellShape = Artwork.Rounded(20);
    private static readonly Color s_DayToCome = Color.Hex(0xFBF3E1);
    private static readonly Color s_DayWon = Color.Hex(0xC9E9A6);

    /// <summary>The middle of the Monday column, in the grid's units.</summary>
    private static float MondayX => -PopupDailyChallenge.CellStep.X * (PopupDailyChallenge.DAYS_IN_WEEK - 1) / 2;

    public static PopupDailyChallenge AddTo(SceneObject canvas)
    {
        var frame = PopupFrame.AddTo(canvas, "Calendar", "DAILY CHALLENGE", new Vector2(970, 1460));
        SceneObject panel = frame.Panel;
        panel.LocalPosition = new Vector3(0, 20, 0);
        panel.AddImage("Well", Artwork.Rounded(44), Theme.Well, new Vector2(866, 210), s_CrownPlace with { X = 0 });
        panel.AddLabel("days won this month", 38, Theme.SoftInk, 460, s_CrownPlace + new Vector2(385, -52)).Weight =
            FontWeight.SemiBold;
        AddWeekdays(panel);
        // The initializer runs from top to bottom before the component is added, so every part
        // exists by then. The lock comes last and goes on the popup, not the panel, so that it
        // lies over the close button and everything else; though clear, it takes taps while it is
        // on.
        return frame.Popup.Add(new PopupDailyChallenge
        {
            blackPanel = frame.Dimmer,
            mainPanel = panel,
            btnClose = frame.AddClose(),
            crownFill = AddCrown(panel.AddGroup("Crown", s_CrownPlace)),
            txtProgress = panel.AddLabel("", 96, Palette.Ink, 460, s_CrownPlace + new Vector2(385, 30)),
            txtDate = panel.AddLabel("", 62, Palette.Ink, 600, new Vector2(0, MONTH_Y)),
            btnPrev = panel.AddRoundButton("btnPrev", Icons.Left, Theme.Sand, 96, new Vector2(-378, MONTH_Y + 4)),
            btnNext = panel.AddRoundButton("btnNext", Icons.Right, Theme.Sand, 96, new Vector2(378, MONTH_Y + 4)),
            itemPrefab = AddDay(panel),
            btnPlay = frame.AddMain("btnPlay", "PLAY", Icons.Play, -590),
            effectItem = AddFlyingStar(panel),
            lockClick = frame.Popup.AddCover("lockClick", Color.Clear).Owner,
        });
    }

    private static void AddWeekdays(SceneObject panel)
    {
        var names = new CalendarNames();
        foreach (DayOfWeek day in Enum.GetValues<DayOfWeek>())
        {
            // These labels stand on the panel itself, so the scale is applied by hand. A day that
            // is zero steps from Monday lands on MondayX * GRID_SCALE, which is also where AddDay
            // puts its holder, and that keeps names and columns in line. The enum starts at
            // Sunday, but each place comes from GetDays and not from the loop's order.
            float x = (MondayX + (PopupDailyChallenge.GetDays(day) * PopupDailyChallenge.CellStep.X)) * GRID_SCALE;
            string name = names.Weekday(day);
            panel.AddLabel(name, 36, Theme.Water.Lip, s_CellSize.X * GRID_SCALE, new Vector2(x, WEEKDAYS_Y));
        }
    }

    /// <summary>Adds an empty crown, and returns the gold that fills it.</summary>
    private static Image AddCrown(SceneObject crown)
    {
        var size = new Vector2(200, 152);
        crown.AddImage("Edge", Artwork.CrownEdge, Theme.Amber.Lip, size);
        crown.AddImage("Empty", Artwork.Crown, Palette.Panel, size);
        // The same shape and size as the empty crown, so it covers that exactly where it is
        // filled. The jewels come after it, or the gold would hide them.
        Image gold = crown.AddImage("Gold", Artwork.Crown, Theme.Gold, size);
        crown.AddImage("Jewel", Artwork.Pill, Theme.Water.Face, new Vector2(32), new Vector2(0, -30));
        crown.AddImage("Jewel", Artwork.Pill, Theme.Coral.Face, new Vector2(20), new Vector2(-42, -34));
        crown.AddImage("Jewel", Artwork.Pill, Theme.Coral.Face, new Vector2(20), new Vector2(42, -34));
        return gold;
    }

    /// <summary>Adds the template of the days, each of which is a tile whatever its state.</summary>
    private static SceneObject AddDay(SceneObject panel) => AddCell(
        panel,
        "Grid",
        new Vector2(MondayX * GRID_SCALE, FIRST_WEEK_Y),
        s_DayToCome,
        star => star.AddImage("Tile", s_CellShape, s_DayWon, s_CellSize)).Owner;

    /// <summary>Adds the star that leaves the crown in a burst of light.</summary>
    private static DailyChallengeDateItem AddFlyingStar(SceneObject panel) => AddCell(
        panel,
        "Flight",
        s_CrownPlace,
        Color.Clear,
        star => star.SpringsIn().AddIcon(Artwork.Rays, Theme.Gold, 260).Owner.Turns(120));

    /// <summary>Adds a cell that is switched off, under a holder of its own that gives it the grid's scale.</summary>
    private static DailyChallengeDateItem AddCell(
        SceneObject panel, string holderName, Vector2 place, Color ground, Action<SceneObject> addBehindStar)
    {
        // The holder carries both the place and the scale, so the cell inside can stay at zero and
        // be measured in the grid's units.
        SceneObject holder = panel.AddGroup(holderName, place);
        holder.LocalScale = new Vector3(GRID_SCALE);
        // As big as a whole step, so that neighbouring cells leave no dead gap between them. Abs
        // keeps the size positive even if a step runs left or down.
        Button button = holder.AddTapArea("Item", Vector2.Abs(PopupDailyChallenge.CellStep), Vector2.Zero);
        SceneObject cell = button.Owner.SetActive(false);
        cell.AddImage("Ground", s_CellShape, ground, s_CellSize);
        Image frame = cell.AddImage("Frame", s_CellShape, Theme.Sand.Face, s_CellSize);
        cell.Add(new ButtonLook { button = button, face = frame, color = Theme.Sand.Face, glow = Theme.Sky });
        // Ten units larger than the tile with the pale tile on top, which leaves a blue rim of
        // five units on each side. A won day's tile, in the star group above, hides the middle but
        // not that rim.
        Image fill = cell.AddImage("Selected", Artwork.Rounded(25), Theme.Water.Face, s_CellSize + new Vector2(10));
        fill.Owner.AddImage("Inside", s_CellShape, Theme.Sky, s_CellSize);
        SceneObject star = cell.AddGroup("Star");
        // Called before the star's picture is added, so that the tile or the rays end up behind
        // it.
        addBehindStar(star);
        star.AddPicture(Artwork.Star, 64, new Vector2(0, 2));
        return cell.Add(new DailyChallengeDateItem
        {
            btn = button,
            prevDayFrame = frame.Owner,
            fillProgress = fill,
            starGroup = star,
            txtDay = cell.AddLabel("", 38, Palette.Ink, 70),
            unselectColor = Palette.Ink,
            nextDayColor = Theme.Muted,
        });
    }
}
