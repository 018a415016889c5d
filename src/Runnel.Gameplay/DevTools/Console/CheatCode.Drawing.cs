namespace Runnel.DevTools;

// The code field and the list of entries, on the overlay.
public sealed partial class CheatCode
{
    private const float W = Screen.WIDTH;
    private const float H = Screen.HEIGHT;
    private const float MARGIN = 20;
    private const float BUTTON_PADDING = 50;
    private const float BUTTON_GAP = 10;
    private const float BAR_WIDTH = 0.05f * W;
    private const float ROW_PITCH = 1.2f;
    private const float OPTION_SHARE_OF_ROW = 0.9f;
    private const int OPTIONS_IN_VIEW = 10;

    /// <summary>Empty rows after the last entry, which leave room for its dropdown.</summary>
    private const int SPARE_ROWS = 7;

    private static readonly OverlayStyle s_ButtonStyle = OverlayStyle.Button with { FontSize = FontSize };
    private static readonly OverlayStyle s_DropdownStyle = s_ButtonStyle with { Align = TextAlign.Left };
    private static readonly OverlayStyle s_SelectedStyle = s_DropdownStyle with { TextColor = new Color(0, 1, 1) };
    private static readonly OverlayStyle s_InputFieldStyle = OverlayStyle.TextField with { FontSize = FontSize };
    private static readonly OverlayStyle s_LabelStyle = new() { FontSize = FontSize, Align = TextAlign.Right };
    private static readonly OverlayStyle s_BackdropStyle = new() { Fill = Color.Black with { A = 0.5f } };
    private static readonly OverlayStyle s_UnseenStyle = new();

    private static readonly OverlayStyle s_CodeFieldStyle =
        s_InputFieldStyle with { Align = TextAlign.Center, FontSize = 2.5f * FontSize };

    private static readonly OverlayStyle s_CodeCaptionStyle =
        s_LabelStyle with { Align = TextAlign.Center, TextColor = Color.White with { A = 0.6f } };

    private Vector2 m_ScrollviewVector2;
    private string m_PasswordInputEditString = "";
    private string m_InputSearchString = "";

    /// <summary>The size of the console's letters, in pixels.</summary>
    public static int FontSize => Screen.WIDTH / 27;

    /// <summary>The size of an ordinary button.</summary>
    public static Vector2 ButtonSize => new(FontSize * 10, FontSize * 2);

    private static float RowHeight => ButtonSize.Y;

    private float Top => topOffset * H;

    private float ListTop => Top + (0.1f * H);

    protected override void OnOverlay()
    {
        if (m_ShowCheatCodeState == ShowCheatCodeState.ShowPasswordInput)
        {
            DrawPasswordInput();
        }
        else if (m_ShowCheatCodeState == ShowCheatCodeState.ShowCheatCode)
        {
            DrawHeader();

            // Last of all, since an action may change the list or throw.
            CheatCodeParam? pressed = DrawEntries();
            pressed?.action?.Invoke(pressed);
        }
    }

    /// <summary>A button as wide as its text, as far as the screen allows; centred unless it is given an x.</summary>
    private static bool DrawButton(string text, float y, float? x = null)
    {
        float room = W - BAR_WIDTH - (x ?? BAR_WIDTH);
        float width = MathF.Min(Overlay.Measure(text, s_ButtonStyle) + BUTTON_PADDING, room);
        return Overlay.Button(new OverlayRect(x ?? (W - width) / 2, y, width, RowHeight), text, s_ButtonStyle);
    }

    private static bool DrawInputs(CheatCodeParam entry, float y)
    {
        List<InputParam> inputs = entry.inputParams;
        float split = inputs.Count > 1 ? W * 2 / 3 : W / 2;
        List<float> labelWidths = inputs.ConvertAll(input => Overlay.Measure(input.label + ": ", s_LabelStyle));
        float fieldWidth = MathF.Min(W / 4, (split - labelWidths.Sum()) / inputs.Count);
        float x = split;
        bool isSubmitted = false;
        for (int i = inputs.Count - 1; i >= 0; i--)
        {
            var field = new OverlayRect(x - fieldWidth, y, fieldWidth, RowHeight);
            if (Overlay.TextField(field, inputs[i].Text, s_InputFieldStyle) is var typed && typed != inputs[i].Text)
            {
                inputs[i].value = typed;
            }

            isSubmitted |= Overlay.WasSubmitted(field);
            x = field.X - labelWidths[i];
            if (inputs[i].label != "")
            {
                Overlay.Label(new OverlayRect(x, y, labelWidths[i], RowHeight), inputs[i].label + ": ", s_LabelStyle);
            }
        }

        return DrawButton(entry.buttonText, y, split + BUTTON_GAP) || isSubmitted;
    }

    private static void DrawDropdown(CheatCodeParam entry, float y)
    {
        DropdownParam dropdown = entry.dropdownParam;
        string roomForBar = dropdown.options.Count > OPTIONS_IN_VIEW ? "000" : "";
        float widest = dropdown.options.Append("").Max(option => Overlay.Measure(option + roomForBar, s_DropdownStyle));
        float width = Math.Clamp(widest + (2 * s_DropdownStyle.Padding), 3 * RowHeight, 0.45f * W);
        dropdown.dropdownRect = new OverlayRect(W / 2, y, width, RowHeight);
        Overlay.Label(new OverlayRect(0, y, W / 2, RowHeight), entry.buttonText + ": ", s_LabelStyle);
        string shown = dropdown.isShowOption ? "Close" : dropdown.selected;
        dropdown.isShowOption ^= Overlay.Button(dropdown.dropdownRect, shown, s_DropdownStyle);
    }

    /// <summary>The open list of a dropdown, below its button.</summary>
    /// <returns>Whether an option was chosen.</returns>
    private static bool DrawOptions(DropdownParam dropdown, OverlayRect button)
    {
        float height = OPTION_SHARE_OF_ROW * RowHeight;
        int count = dropdown.options.Count;
        OverlayRect window = button with { Y = button.Bottom, Height = height * Math.Min(count, OPTIONS_IN_VIEW) };
        float width = count > OPTIONS_IN_VIEW ? window.Width - BAR_WIDTH : window.Width;
        Overlay.BeginWindow(window, OverlayStyle.TextField);
        dropdown.scrollViewVector =
            Overlay.BeginScrollView(window, dropdown.scrollViewVector, new Vector2(width, height * count), BAR_WIDTH);
        for (int i = 0; i < count; i++)
        {
            var row = new OverlayRect(window.X, window.Y + (height * i), width, height);
            if (Overlay.Button(row, dropdown.options[i], i == dropdown.value ? s_SelectedStyle : s_DropdownStyle))
            {
                (dropdown.value, dropdown.isShowOption) = (i, false);
            }
        }

        Overlay.EndScrollView();
        Overlay.EndWindow();
        return !dropdown.isShowOption;
    }

    private void DrawPasswordInput()
    {
        Overlay.Box(OverlayRect.FullScreen, s_UnseenStyle);
        bool isDismissed = Overlay.Button(new OverlayRect(0, Top + (0.25f * H), W, 0.75f * H), "", s_UnseenStyle);
        var field = new OverlayRect(W / 4, Top + 50, W / 2, 300);
        m_PasswordInputEditString =
            Overlay.TextField(field, m_PasswordInputEditString, s_CodeFieldStyle, isDefault: true);
        Overlay.Label(field with { Height = RowHeight }, "Access code", s_CodeCaptionStyle);
        isDismissed |= DrawButton("Send", field.Bottom + (RowHeight / 2));
        if (m_PasswordInputEditString.Trim() == GetOTPPassword())
        {
            m_HaveInputPassword = true;
            SetCheatCodeState(ShowCheatCodeState.ShowCheatCode);
        }
        else if (isDismissed)
        {
            Hide();
        }
    }

    private void DrawHeader()
    {
        Overlay.Box(OverlayRect.FullScreen, s_BackdropStyle);

        // Hides the game's own title and buttons, which would show between the console's.
        Overlay.Box(new OverlayRect(0, 0, W, ListTop - MARGIN), OverlayStyle.Box);
        var field = new OverlayRect(W - 320, Top + MARGIN, 300, RowHeight);
        Overlay.Label(field with { X = W - 470, Width = 150 }, "Search", s_LabelStyle with { Align = TextAlign.Left });
        m_InputSearchString = Overlay.TextField(field, m_InputSearchString, s_InputFieldStyle, isDefault: true);
        if (DrawButton("Close", Top + MARGIN, MARGIN))
        {
            Hide();
        }
    }

    /// <returns>The entry whose action is due, or null.</returns>
    private CheatCodeParam? DrawEntries()
    {
        List<CheatCodeParam> shown = m_CheatCodeParamList.FindAll(
            entry => entry.buttonText.Contains(m_InputSearchString, StringComparison.OrdinalIgnoreCase));
        var view = new OverlayRect(0, ListTop, W, H - ListTop);
        var size = new Vector2(W, ROW_PITCH * RowHeight * (shown.Count + SPARE_ROWS));
        CheatCodeParam? pressed = null;
        m_ScrollviewVector2 = Overlay.BeginScrollView(view, m_ScrollviewVector2, size, BAR_WIDTH);
        foreach (var (index, entry) in shown.Index())
        {
            float y = view.Y + (ROW_PITCH * RowHeight * index);
            if (entry.type == CheatCodeType.ButtonWithDropdown)
            {
                DrawDropdown(entry, y);
            }
            else if (entry.type == CheatCodeType.Button ? DrawButton(entry.buttonText, y) : DrawInputs(entry, y))
            {
                pressed = entry;
            }
        }

        Overlay.EndScrollView();
        foreach (CheatCodeParam entry in shown.Where(entry => entry.dropdownParam.isShowOption))
        {
            OverlayRect button = entry.dropdownParam.dropdownRect.Moved(-m_ScrollviewVector2);
            if (button.Bottom > view.Y && DrawOptions(entry.dropdownParam, button))
            {
                pressed = entry;
            }
        }

        return pressed;
    }
}
