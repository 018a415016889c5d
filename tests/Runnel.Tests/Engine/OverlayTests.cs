/*
 * Tests the overlay's buttons, labels, windows, text fields and scroll views by feeding posted
 * input to a BareHost and stepping its frames. Each test hands an action to a Panel, whose
 * OnOverlay runs it again whenever the overlay is built, so the pieces report clicks and new text
 * through captured variables. Show sets the action and steps a frame before any touch, because a
 * piece must be on show when a press begins. Touch and Tap spread a gesture over frames, while
 * Type posts its strokes together.
 */
using SkiaSharp;

namespace Runnel.Tests;

public sealed class OverlayTests : IDisposable
{
    /// <summary>
    /// It spans 900 to 1020 from the top, and s_View ends at 1000, so this place lies partly
    /// outside the view.
    /// </summary>
    private static readonly OverlayRect s_Place = new(400, 900, 280, 120);
    private static readonly OverlayRect s_View = new(0, 0, 1080, 1000);

    private readonly BareHost m_Host = new();
    /// <summary>
    /// Field initializers run in their written order, so the host is there before the panel joins
    /// the scene.
    /// </summary>
    private readonly Panel m_Panel = Scene.Root.AddChild("Panel").Add(new Panel());

    public void Dispose() => m_Host.Dispose();

    /// <summary>
    /// Each round taps the same point twice, first under a button and then under a label. The
    /// button keeps its tap, and the label lets its own through to the tile, or in the second round
    /// to the canvas button that now covers the tile.
    /// </summary>
    [Fact]
    public void ItTakesATapBeforeTheInterfaceAndTheBoardButALabelDoesNot()
    {
        Scene.Root.AddChild("Camera", new Vector3(0, 0, -10)).Add(new Camera());
        TapCounter tile = Scene.Root.AddChild("Tile").Add(new BoxCollider()).Owner.Add(new TapCounter());
        int overlayClicks = 0;
        Action button = () => overlayClicks += Overlay.Button(s_Place, "Go", OverlayStyle.Button) ? 1 : 0;
        Action label = () => Overlay.Label(s_Place, "Hello", OverlayStyle.Label);

        TapThrough(button, label);
        Assert.Equal((1, 1), (overlayClicks, tile.Taps));

        int interfaceClicks = 0;
        SceneObject canvas = Scene.Root.AddChild(Canvas.Create("Canvas").Owner);
        canvas.AddChild("Button").Add(new Label { Size = new Vector2(300), TakesTaps = true }).Owner
            .Add(new Button()).Clicked += () => interfaceClicks++;
        TapThrough(button, label);
        Assert.Equal((2, 1), (overlayClicks, interfaceClicks));
    }

    // What must be read over everything, as the notice that saves fail, lies over what joined the overlay after it.
    [Fact]
    public void APanelInFrontIsShownOverThoseThatJoinedAfterIt()
    {
        Scene.Root.AddChild("Front").Add(new Panel { IsInFront = true, Pieces = () => Add("front") });
        Scene.Root.AddChild("Later").Add(new Panel { Pieces = () => Add("later") });
        m_Host.Step();

        // Items are listed from back to front, so the panel that joined first but is in front
        // comes last.
        Assert.Equal(["later", "front"], Overlay.Items.Select(item => item.Text));

        static void Add(string text) => Overlay.Label(s_Place, text, OverlayStyle.Label);
    }

    [Fact]
    public void AButtonIgnoresATouchThatBeganBeforeItShowedOrEndsElsewhere()
    {
        int clicks = 0;
        // The press is posted and taken in a frame before the button exists, so the release over
        // it must not count as a click.
        Input.PostPress(s_Place.ScreenCenter);
        m_Host.Step();
        Show(() => clicks += Overlay.Button(s_Place, "Go", OverlayStyle.Button) ? 1 : 0);
        Input.PostRelease(s_Place.ScreenCenter);
        m_Host.Step();
        // This touch begins on the button and is released in the screen's corner.
        Touch(s_Place.ScreenCenter, Vector2.Zero);

        Assert.Equal(0, clicks);
    }

    [Fact]
    public void AWindowKeepsItsTapsFromTheButtonsUnderIt()
    {
        List<string> clicked = [];
        Show(() =>
        {
            // Both buttons have the same place, and "under" is offered first, before the window
            // that covers it is known in this pass.
            Offer("under");
            Overlay.BeginWindow(s_Place, OverlayStyle.Box);
            Offer("over");
            Overlay.EndWindow();
        });
        Tap(s_Place);

        Assert.Equal(["over"], clicked);

        void Offer(string text) => clicked.AddRange(Overlay.Button(s_Place, text, OverlayStyle.Button) ? [text] : []);
    }

    [Fact]
    public void TypingReplacesAClickedFieldsTextAndThenEditsAtTheCaret()
    {
        string text = "old";
        Show(() => text = Overlay.TextField(s_Place, text, OverlayStyle.TextField));
        Type("ignored");
        Assert.Equal("old", text);

        // All posted at once, as a quick typist's keys are during a slow frame.
        Tap(s_Place);
        // The first text replaces "old", and Backspace removes the whole emoji, though it is two
        // chars: "13". Then "5" gives "135", two steps left put the caret after the 1, and "2"
        // gives "1235". One step right and "4" give "12345", with the caret before the 5. The next
        // step right reaches the end, the one after it changes nothing, and "6" goes last.
        Type("13😀", Key.Backspace, "5", Key.Left, Key.Left, "2", Key.Right, "4", Key.Right, Key.Right, "6");
        Assert.Equal("123456", text);

        // A touch outside the field ends the typing, so the text posted after it goes nowhere.
        Touch(Vector2.One, Vector2.One);
        Type("ignored");
        Assert.Equal(("123456", false), (text, Overlay.IsTyping));
    }

    [Fact]
    public void ClicksAndTypingThatPileUpDuringASlowFrameKeepTheirOrder()
    {
        var (search, value) = ("", "old");
        Show(() =>
        {
            search = Overlay.TextField(s_Place with { Y = 0 }, search, OverlayStyle.TextField, isDefault: true);
            value = Overlay.TextField(s_Place, value, OverlayStyle.TextField);
        });

        // "level" goes to the default field, which needs no click. The click on the second field
        // is queued behind it, so only "12" belongs there, replacing "old".
        Input.PostText("level");
        Input.PostPress(s_Place.ScreenCenter);
        Input.PostRelease(s_Place.ScreenCenter);
        Input.PostText("12");
        m_Host.Step(3);

        Assert.Equal(("level", "12"), (search, value));
    }

    [Fact]
    public void AScrollViewFollowsTheWheelADragAndItsBarAndADragClicksNothing()
    {
        Vector2 scroll = default;
        List<int> clicked = [];
        Show(() =>
        {
            // The content is 3000 high in a view of 1000, so the scroll ranges from 0 to 2000. The
            // bar takes the rightmost 50, from x = 1030.
            scroll = Overlay.BeginScrollView(s_View, scroll, new Vector2(1080, 3000), barWidth: 50);
            clicked.AddRange(Enumerable.Range(0, 30)
                .Where(row => Overlay.Button(new OverlayRect(0, row * 100, 1080, 100), "", OverlayStyle.Button)));
            Overlay.EndScrollView();
        });

        // Dragging the content up by 500 scrolls by 500, and the row under the finger must not be
        // clicked.
        Touch(At(500, 850), At(500, 350));
        Assert.Equal(500, scroll.Y);
        // A slip of 5 each way is still a click: 50 from the top plus 500 scrolled is 550, in row
        // 5. The next touch, at 1050, is below the view's edge, so the row that would lie there
        // gets no click.
        Touch(At(500, 50), At(505, 55));
        Touch(At(500, 1050), At(500, 1050));
        Assert.Equal([5], clicked);

        Input.PostMove(At(500, 500));
        Input.PostWheel(-1);
        m_Host.Step();
        Assert.InRange(scroll.Y, 501, 1000);
        // Far more than the distance left, so the scroll stops at the top.
        Input.PostWheel(100);
        m_Host.Step();
        Assert.Equal(0, scroll.Y);

        // Pulling the bar nearly to the bottom reaches the end of the content, 3000 - 1000 = 2000.
        Touch(At(1060, 100), At(1060, 990));
        Assert.Equal(2000, scroll.Y);
        Assert.Equal([5], clicked);

        // Input counts y from the bottom of the screen, the overlay's places from the top.
        static Vector2 At(float x, float fromTop) => new(x, Screen.HEIGHT - fromTop);
    }

    [Fact]
    public void ItDrawsWithinAScrollViewOnly()
    {
        Show(() =>
        {
            Overlay.BeginScrollView(s_View, Vector2.Zero, Vector2.Zero, barWidth: 50);
            Overlay.Box(s_Place, OverlayStyle.Box with { Fill = Color.White });
            Overlay.EndScrollView();
        });
        using var picture = new SKBitmap(Screen.WIDTH, Screen.HEIGHT);
        using var surface = new SKCanvas(picture);
        surface.Clear(SKColors.Black);
        Overlay.Draw(surface);

        // Both points are inside the box, but only the first is above the view's lower edge at
        // 1000.
        Assert.Equal((SKColors.White, SKColors.Black), (picture.GetPixel(500, 990), picture.GetPixel(500, 1010)));
    }

    private void Show(Action pieces)
    {
        m_Panel.Pieces = pieces;
        m_Host.Step();
    }

    private void TapThrough(params Action[] overlays)
    {
        foreach (Action pieces in overlays)
        {
            Show(pieces);
            Tap(s_Place);
        }
    }

    private void Tap(OverlayRect place) => Touch(place.ScreenCenter, place.ScreenCenter);

    /// <summary>
    /// Press, move and release each get a frame of their own, and the move stops halfway, so a drag
    /// is seen under way before it ends.
    /// </summary>
    private void Touch(Vector2 from, Vector2 to)
    {
        Input.PostPress(from);
        m_Host.Step();
        Input.PostMove(Vector2.Lerp(from, to, 0.5f));
        m_Host.Step();
        Input.PostRelease(to);
        m_Host.Step();
    }

    private void Type(params object[] strokes)
    {
        foreach (object stroke in strokes)
        {
            if (stroke is Key key)
            {
                Input.PostKey(key, isDown: true);
                Input.PostKey(key, isDown: false);
            }
            else
            {
                Input.PostText((string)stroke);
            }
        }

        // The strokes are all queued before the first of these frames, and there is a frame for
        // each stroke and one to spare.
        m_Host.Step(strokes.Length + 1);
    }

    private sealed class Panel : Component
    {
        public Action? Pieces { get; set; }

        public bool IsInFront { get; init; }

        protected override bool IsOverlayInFront => IsInFront;

        protected override void OnOverlay() => Pieces?.Invoke();
    }

    private sealed class TapCounter : Component
    {
        public int Taps { get; private set; }

        protected override void OnTap() => Taps++;
    }
}
