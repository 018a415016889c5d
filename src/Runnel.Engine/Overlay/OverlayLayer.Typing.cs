using System.Globalization;

namespace Runnel.Engine;

// Text fields. A field is known by its place. A click gives it the keyboard and selects its text, so that typing
// replaces it; a second click or an arrow key leaves a caret.
public sealed partial class OverlayLayer
{
    private OverlayRect? m_Focus;
    private bool m_IsFocusShown;
    private bool m_IsSelected;
    private int m_Caret;

    /// <summary>Whether a text field has the keyboard.</summary>
    public bool IsTyping => m_Focus is not null;

    /// <summary>Shows a field of one line.</summary>
    /// <param name="isDefault">Whether it takes the keyboard while no other field has it.</param>
    /// <returns>Its text after this frame's typing.</returns>
    public string TextField(OverlayRect area, string text, OverlayStyle style, bool isDefault = false)
    {
        bool isClicked = Input.WasPointerReleased && !m_IsDragging && IsUnderPress(area) && IsUnderPointer(area);
        if (isClicked || (isDefault && m_Focus is null))
        {
            m_IsSelected = m_Focus != area || !m_IsSelected;
            m_Focus = area;
            m_Caret = text.Length;
        }

        var item = new OverlayItem(OverlayItemKind.TextField, area, text, style);
        if (m_Focus == area)
        {
            m_IsFocusShown = true;
            item = item with { Text = Edit(text), Caret = m_Caret, IsSelected = m_IsSelected };
        }

        Add(item);
        return item.Text;
    }

    /// <summary>Whether Enter was pressed in this frame in the field at a place.</summary>
    public bool WasSubmitted(OverlayRect field) => m_Focus == field && Input.WasKeyPressed(Key.Enter);

    /// <summary>Takes the keyboard from a field that is gone, or that the player has pressed outside of.</summary>
    private void BeginTyping()
    {
        if (!m_IsFocusShown || (Input.WasPointerPressed && !m_Items.Exists(IsFocusedAndPressed)))
        {
            m_Focus = null;
        }

        m_IsFocusShown = false;

        static bool IsFocusedAndPressed(OverlayItem item) => item.Caret is not null && item.Area.Contains(PressPoint);
    }

    private string Edit(string text)
    {
        m_Caret = Math.Min(m_Caret, text.Length);
        if (Input.TypedText != "")
        {
            text = Replace(text, m_Caret, Input.TypedText);
        }

        if (Input.WasKeyPressed(Key.Backspace))
        {
            text = Replace(text, LetterBeforeCaret(text), "");
        }
        else if (Input.WasKeyPressed(Key.Left))
        {
            (m_Caret, m_IsSelected) = (m_IsSelected ? 0 : LetterBeforeCaret(text), false);
        }
        else if (Input.WasKeyPressed(Key.Right))
        {
            (m_Caret, m_IsSelected) = (m_Caret + StringInfo.GetNextTextElementLength(text, m_Caret), false);
        }

        return text;
    }

    /// <summary>Puts a text in place of the selection, or else of the letters from an index up to the caret.</summary>
    private string Replace(string text, int from, string typed)
    {
        var (before, after) = m_IsSelected ? ("", "") : (text[..from], text[m_Caret..]);
        (m_Caret, m_IsSelected) = (before.Length + typed.Length, false);
        return before + typed + after;
    }

    private int LetterBeforeCaret(string text) => StringInfo.ParseCombiningCharacters(text[..m_Caret]).LastOrDefault();
}
