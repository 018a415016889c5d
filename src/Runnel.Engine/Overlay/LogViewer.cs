/*
 * Collects log entries between OnCreate and OnDestroy, even while hidden, and draws them in one
 * overlay window. Keep runs on whichever thread wrote the entry, so m_Entries is touched only
 * under its lock and OnOverlay works from a copy. The buttons come first, then the list, then the
 * details, so a toggled group or a newly chosen entry shows its effect in the same frame. The
 * scroll positions are kept here because the overlay takes them in and returns the new ones.
 */
namespace Runnel.Engine;

/// <summary>Keeps the latest entries of the log, and shows them over the game: a list, and one entry in full.</summary>
public sealed class LogViewer : Component
{
    private const int CAPACITY = 500;
    private const float MARGIN = 20;
    private const float BUTTON_HEIGHT = 80;
    private const float ROW_HEIGHT = 56;
    private const float LINE_HEIGHT = 40;
    private const float RULE_HEIGHT = 3;
    private const float BAR_WIDTH = 54;
    private const int LETTERS_IN_LINE = 64;

    /// <summary>Leaves room for a frame-rate counter.</summary>
    private const float BUTTONS_TOP = 58;

    private const float LIST_TOP = BUTTONS_TOP + BUTTON_HEIGHT + MARGIN;
    private const float DETAILS_TOP = 1300;
    private const float HIDDEN_GROUP_ALPHA = 0.35f;

    /// <summary>
    /// Static fields are initialised in textual order, so this must stay above s_Row and s_Hint,
    /// which copy it.
    /// </summary>
    private static readonly OverlayStyle s_Line = OverlayStyle.Label with { FontSize = 28, Padding = MARGIN };
    private static readonly OverlayStyle s_Row = s_Line with { Fill = OverlayStyle.Box.Fill };
    private static readonly OverlayStyle s_Hint = s_Line with { TextColor = Color.White with { A = 0.5f } };
    private static readonly OverlayStyle s_Button = OverlayStyle.Button with { FontSize = 26, Padding = 8 };
    private static readonly OverlayStyle s_Rule = new() { Fill = OverlayStyle.Button.Border };
    private static readonly OverlayStyle s_Details = OverlayStyle.Box with { Fill = OverlayStyle.TextField.Fill };

    private readonly Queue<LogEntry> m_Entries = [];
    /// <summary>
    /// GroupOf picks from these by index, so their order must match its numbers.
    /// </summary>
    private readonly Group[] m_Groups =
    [
        new("Info", Color.White), new("Warnings", Color.Hex(0xFFD966)), new("Errors", Color.Hex(0xFF8A80)),
    ];

    private LogEntry? m_Chosen;
    private List<string> m_ChosenLines = [];
    private Vector2 m_ListScroll;
    private Vector2 m_DetailsScroll;
    private bool m_IsFollowing;

    /// <summary>Whether the viewer is on the screen.</summary>
    public bool IsShown { get; private set; }

    /// <summary>Opens the viewer at the newest entry.</summary>
    public void Show() => IsShown = m_IsFollowing = true;

    protected override void OnCreate() => Log.Written += Keep;

    protected override void OnDestroy() => Log.Written -= Keep;

    protected internal override void OnOverlay()
    {
        if (!IsShown)
        {
            return;
        }

        LogEntry[] entries;
        // Drawing stays outside this lock. Keep runs inside the logger's own lock, so logging
        // while holding this one would take the two in opposite order and could deadlock.
        lock (m_Entries)
        {
            entries = [.. m_Entries];
        }

        Overlay.BeginWindow(OverlayRect.FullScreen, OverlayStyle.Box);
        ShowButtons(entries);
        ShowList(Array.FindAll(entries, entry => GroupOf(entry).IsShown));
        ShowDetails();
        Overlay.EndWindow();
    }

    private static string Summary(string message)
    {
        // Cuts at the first line break or after 64 letters, whichever comes first: 70 letters
        // become 64 and an ellipsis, exactly 64 stay whole.
        int end = Math.Min(message.AsSpan().IndexOf('\n') is >= 0 and var at ? at : message.Length, LETTERS_IN_LINE);
        return end < message.Length ? message[..end] + "…" : message;
    }

    private void Keep(LogEntry entry)
    {
        lock (m_Entries)
        {
            if (m_Entries.Count == CAPACITY)
            {
                m_Entries.Dequeue();
            }

            m_Entries.Enqueue(entry);
        }
    }

    private Group GroupOf(LogEntry entry) =>
        m_Groups[entry.Kind switch { LogKind.Info => 0, LogKind.Warning => 1, _ => 2 }];

    private void ShowButtons(LogEntry[] entries)
    {
        // Close and Clear join the three groups: (1080 - 20) / 5 gives a step of 212, a width of
        // 192 and a right margin of 20.
        float step = (Screen.WIDTH - MARGIN) / (m_Groups.Length + 2);
        var place = new OverlayRect(MARGIN, BUTTONS_TOP, step - MARGIN, BUTTON_HEIGHT);
        IsShown = !Overlay.Button(place, "Close", s_Button);
        foreach (Group group in m_Groups)
        {
            place = place.Moved(new Vector2(step, 0));
            Color color = group.Color with { A = group.IsShown ? 1 : HIDDEN_GROUP_ALPHA };
            string title = $"{group.Name} {entries.Count(entry => GroupOf(entry) == group)}";
            // A click flips the flag; no click leaves it as it was.
            group.IsShown ^= Overlay.Button(place, title, s_Button with { TextColor = color });
        }

        // Hidden groups are emptied too. The copy in entries is untouched, so the list still shows
        // its rows until the next frame.
        if (Overlay.Button(place.Moved(new Vector2(step, 0)), "Clear", s_Button))
        {
            (m_Chosen, m_ChosenLines) = (null, []);
            lock (m_Entries)
            {
                m_Entries.Clear();
            }
        }
    }

    private void ShowList(LogEntry[] entries)
    {
        var view = new OverlayRect(0, LIST_TOP, Screen.WIDTH, DETAILS_TOP - LIST_TOP);
        var size = new Vector2(view.Width, entries.Length * ROW_HEIGHT);
        // Negative when the rows do not fill the view, where the scroll is clamped to 0 and
        // following stays on. With 30 rows it is 1680 - 1142 = 538; scrolling above that stops
        // following, and returning to it resumes.
        var end = new Vector2(0, size.Y - view.Height);
        m_ListScroll = Overlay.BeginScrollView(view, m_IsFollowing ? end : m_ListScroll, size, BAR_WIDTH);
        m_IsFollowing = m_ListScroll.Y >= end.Y;
        // Only rows near the view are submitted: 1142 / 56 needs 21, and one more fills the gap
        // when the first is partly scrolled off.
        int first = (int)(m_ListScroll.Y / ROW_HEIGHT);
        for (int i = first; i < entries.Length && (i - first - 1) * ROW_HEIGHT < view.Height; i++)
        {
            var row = new OverlayRect(0, view.Y + (i * ROW_HEIGHT), view.Width - BAR_WIDTH, ROW_HEIGHT);
            // Entries compare by value, so identical ones are highlighted together.
            Color fill = entries[i] == m_Chosen ? OverlayStyle.Button.Fill : s_Row.Fill;
            OverlayStyle style = s_Row with { TextColor = GroupOf(entries[i]).Color, Fill = fill };
            if (Overlay.Button(row, Summary(entries[i].Message), style))
            {
                Choose(entries[i]);
            }
        }

        Overlay.EndScrollView();
    }

    private void Choose(LogEntry entry)
    {
        (m_Chosen, m_DetailsScroll) = (entry, Vector2.Zero);
        // Wraps once per choice, not per frame. A line of 150 letters becomes 64, 64 and 22; an
        // empty line yields no chunks, so DefaultIfEmpty keeps it as a blank one.
        m_ChosenLines =
        [
            .. $"{entry.Message}\n{entry.StackTrace}".ReplaceLineEndings("\n").Split('\n')
                .SelectMany(line => line.Chunk(LETTERS_IN_LINE).DefaultIfEmpty([]))
                .Select(letters => new string(letters)),
        ];
    }

    private void ShowDetails()
    {
        var view = new OverlayRect(0, DETAILS_TOP, Screen.WIDTH, Screen.HEIGHT - DETAILS_TOP);
        var size = new Vector2(view.Width, (m_ChosenLines.Count * LINE_HEIGHT) + MARGIN);
        // The panel and its rule are added before the scroll view begins, so they stay put behind
        // the moving text.
        Overlay.Box(view, s_Details);
        Overlay.Box(view with { Height = RULE_HEIGHT }, s_Rule);
        if (m_Chosen is null)
        {
            Overlay.Label(view with { Height = BUTTON_HEIGHT }, "Choose a line to see it in full.", s_Hint);
        }

        m_DetailsScroll = Overlay.BeginScrollView(view, m_DetailsScroll, size, BAR_WIDTH);
        for (int i = 0; i < m_ChosenLines.Count; i++)
        {
            var line = new OverlayRect(0, view.Y + MARGIN + (i * LINE_HEIGHT), view.Width - BAR_WIDTH, LINE_HEIGHT);
            Overlay.Label(line, m_ChosenLines[i], s_Line);
        }

        Overlay.EndScrollView();
    }

    /// <summary>Entries of like seriousness, which are shown or hidden together.</summary>
    private sealed record Group(string Name, Color Color)
    {
        public bool IsShown { get; set; } = true;
    }
}
