/*
 * Open builds a card that covers the screen and hands it two callbacks. OnFrame then ages the
 * card, fades it in and, if a reward is owed, runs the countdown and pays at its end. Close
 * removes the card and reports that; closed early, it never pays.
 */
using static Runnel.Platform.AdLook;

namespace Runnel.Platform;

/// <summary>A full-screen sample ad. It can be closed at any time; a rewarded one pays after a few seconds.</summary>
public sealed class SampleCard : Component
{
    /// <summary>The name of the object of the button that closes a card.</summary>
    public const string CLOSE_BUTTON = "Close ad";

    /// <summary>The seconds after which a rewarded card pays.</summary>
    public const float REWARD_SECONDS = 3;

    internal const string MARK = "SAMPLE AD";

    private const string NOTE = "Runnel draws this card itself. No ad network is involved.";
    private const float FADE_SECONDS = 0.15f;
    private const float BAR_WIDTH = 640;
    private const float BAR_HEIGHT = 28;

    /// <summary>
    /// Indexed by the whole seconds left, rounded up, so it needs a text for each number from 0 to
    /// REWARD_SECONDS.
    /// </summary>
    private static readonly string[] s_Countdown = ["Reward earned", "Reward in 1", "Reward in 2", "Reward in 3"];

    /// <summary>
    /// Set only while a reward is owed: null on a card that pays nothing, and again once paid.
    /// </summary>
    private Action? m_OnReward;
    private Action? m_OnClosed;
    /// <summary>
    /// The bar and the status stay null on a card without a reward, so ShowCountdown must not run
    /// there.
    /// </summary>
    private Image? m_Bar;
    private Label? m_Status;
    private float m_Age;

    /// <summary>Whether closing the card now would give up a reward.</summary>
    public bool IsRewardPending => m_OnReward is not null;

    /// <summary>The button that closes the card.</summary>
    public Button CloseButton => Owner.FindChild(CLOSE_BUTTON)!.Get<Button>();

    /// <summary>Takes the card away and lets the game go on.</summary>
    public void Close()
    {
        // The reward callback is left alone, so onClosed can still read IsRewardPending to learn
        // whether a reward was given up.
        Owner.Destroy();
        m_OnClosed?.Invoke();
        m_OnClosed = null;
    }

    /// <param name="onReward">Null for a card that pays nothing.</param>
    internal static SampleCard Open(SceneObject stage, HousePoster poster, Action? onReward, Action onClosed)
    {
        var whole = new Box(0, 0, Screen.WIDTH, Screen.HEIGHT);
        Image backdrop = stage.AddImage("Card", Sprite.Solid, Ink, whole);
        backdrop.TakesTaps = true;
        SceneObject root = backdrop.Owner;
        // Hides the card until its first frame; OnFrame looks this group up to fade it in.
        root.Add(new CanvasGroup { Alpha = 0 });
        SampleCard card = root.Add(new SampleCard { m_OnReward = onReward, m_OnClosed = onClosed });

        root.AddImage("Mark", Pill, Paper with { A = 0.14f }, new Box(-320, 810, 280, 72)).Owner
            .AddLabel(MARK, 32, Paper, new Box(0, 0, 240, 56));
        card.AddCloseButton();
        AddPoster(root, poster);
        if (onReward is not null)
        {
            card.AddCountdown();
        }

        Label note = root.AddLabel(NOTE, 30, Paper with { A = 0.6f }, new Box(0, -850, 940, 50));
        note.Weight = FontWeight.Regular;
        return card;
    }

    protected override void OnFrame()
    {
        // Tweens stand still while a card covers the game.
        m_Age += Time.UnscaledDelta;
        Owner.Get<CanvasGroup>().Alpha = MathF.Min(m_Age / FADE_SECONDS, 1);
        if (m_OnReward is not { } onReward)
        {
            return;
        }

        // Stops at exactly 0 when a frame overshoots, say at 3.2 seconds, which the index and the
        // test for zero rely on.
        float secondsLeft = MathF.Max(REWARD_SECONDS - m_Age, 0);
        ShowCountdown(secondsLeft);
        if (secondsLeft == 0)
        {
            // Cleared before the call, so the reward is paid once even if the callback throws, and
            // no longer counts as pending inside it.
            m_OnReward = null;
            onReward();
        }
    }

    private static void AddPoster(SceneObject root, HousePoster poster)
    {
        // Sits 14 lower than the equally large sheet, so only its bottom rim shows.
        root.AddImage("Lip", Rounded(56), Sand.Shade(0.88f), new Box(0, 46, 920, 1240));
        root.AddImage("Sheet", Rounded(56), Paper, new Box(0, 60, 920, 1240));
        root.AddImage("Picture", poster.Picture, Color.White, new Box(0, 260, 840, 760));
        root.AddLabel(poster.Title, 72, Ink, new Box(0, -240, 800, 110));
        Label text = root.AddLabel(poster.Text, 40, FaintInk, new Box(0, -395, 740, 170));
        (text.Weight, text.IsWrapped) = (FontWeight.SemiBold, true);
    }

    private void AddCloseButton()
    {
        Image lip = Owner.AddImage(CLOSE_BUTTON, Pill, Sand.Shade(0.88f), new Box(396, 804, 128, 128));
        lip.TakesTaps = true;
        lip.Owner.Add(new Button()).Clicked += Close;
        lip.Owner.AddImage("Face", Pill, Paper, new Box(0, 8, 128, 128)).Owner
            .AddImage("Icon", Cross, Ink, new Box(0, 0, 44, 44));
    }

    private void AddCountdown()
    {
        m_Status = Owner.AddLabel("", 44, Paper, new Box(0, -665, BAR_WIDTH, 70));
        m_Bar = Owner.AddImage("Track", Pill, Paper with { A = 0.14f }, new Box(0, -735, BAR_WIDTH, BAR_HEIGHT)).Owner
            .AddImage("Bar", Pill, Water, default);
        // Gives the empty label and the unsized bar their starting state.
        ShowCountdown(REWARD_SECONDS);
    }

    private void ShowCountdown(float secondsLeft)
    {
        // Grows from a round dot to the full track: 28 at 3 seconds left, 334 at 1.5, 640 at 0.
        float width = float.Lerp(BAR_WIDTH, BAR_HEIGHT, secondsLeft / REWARD_SECONDS);
        m_Status!.Text = s_Countdown[(int)MathF.Ceiling(secondsLeft)];
        m_Bar!.Size = new Vector2(width, BAR_HEIGHT);
        // Keeps the left end in place as the bar grows: a width of 334 is centred at -153, so it
        // starts at -320, the track's left end.
        m_Bar.Owner.LocalPosition = new Vector3((width - BAR_WIDTH) / 2, 0, 0);
        m_Bar.Color = secondsLeft > 0 ? Water : Leaf;
    }
}
