using System.Globalization;

namespace Runnel.DevTools;

// The list of entries, which any part of the game may add to. An entry is known by its text.
public sealed partial class CheatCode
{
    private readonly List<CheatCodeParam> m_CheatCodeParamList = [];

    /// <summary>What an entry is made of.</summary>
    public enum CheatCodeType
    {
        Button,
        ButtonWithInputText,
        ButtonWithDropdown,
    }

    /// <summary>The entries, in order of adding.</summary>
    public IReadOnlyList<CheatCodeParam> Entries => m_CheatCodeParamList;

    /// <summary>Adds an entry at the end of the list, in place of any with the same text.</summary>
    public CheatCodeParam AddCheatCode(CheatCodeType type, string text)
    {
        RemoveCheatCodeButtonByName(text);
        var entry = new CheatCodeParam { type = type, buttonText = text };
        m_CheatCodeParamList.Add(entry);
        return entry;
    }

    /// <summary>Adds a plain button.</summary>
    public CheatCodeParam AddCheatCodeButton(string text, Action<CheatCodeParam>? action)
    {
        CheatCodeParam entry = AddCheatCode(CheatCodeType.Button, text);
        entry.action = action;
        return entry;
    }

    /// <summary>Adds a button with fields before it.</summary>
    public CheatCodeParam AddCheatCodeButtonWithInput(
        string text, Action<CheatCodeParam>? action, params InputParam[] inputs)
    {
        CheatCodeParam entry = AddCheatCode(CheatCodeType.ButtonWithInputText, text);
        (entry.action, entry.inputParams) = (action, [.. inputs]);
        return entry;
    }

    /// <summary>Adds a button with one unlabelled field that starts with a value.</summary>
    public CheatCodeParam AddInput(string text, object? value, Action<CheatCodeParam> action) =>
        AddCheatCodeButtonWithInput(text, action, new InputParam { value = value });

    /// <summary>Adds a dropdown, whose action runs when an option is chosen.</summary>
    public CheatCodeParam AddCheatCodeButtonWithDropdown(
        string text, Action<CheatCodeParam>? action, List<string> options, int selected = 0)
    {
        CheatCodeParam entry = AddCheatCode(CheatCodeType.ButtonWithDropdown, text);
        (entry.action, entry.dropdownParam) = (action, new DropdownParam { options = options, value = selected });
        return entry;
    }

    /// <summary>The entry with exactly this text, or null.</summary>
    public CheatCodeParam? GetCheatCodeParam(string text) =>
        m_CheatCodeParamList.Find(entry => entry.buttonText == text);

    /// <summary>Removes the entry with exactly this text, if there is one.</summary>
    public void RemoveCheatCodeButtonByName(string text) =>
        m_CheatCodeParamList.RemoveAll(entry => entry.buttonText == text);

    /// <summary>Not-a-number and infinity would spoil every sum that they joined, the saved ones too.</summary>
    private static T ParseFinite<T>(string text)
        where T : IFloatingPoint<T> =>
        T.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture) is var number && T.IsFinite(number)
            ? number
            : throw new FormatException($"'{text}' is not a finite number.");

    /// <summary>One entry. Its action is handed the entry, to read the inputs and perhaps rewrite the text.</summary>
    public sealed class CheatCodeParam
    {
        public CheatCodeType type;
        public Action<CheatCodeParam>? action;
        public string buttonText = "";
        public List<InputParam> inputParams = [];
        public DropdownParam dropdownParam = new();

        /// <summary>The first input as a whole number.</summary>
        /// <exception cref="FormatException">It is not one.</exception>
        public int ReadInt() => int.Parse(inputParams[0].Text, CultureInfo.InvariantCulture);

        /// <summary>The first input as a finite number.</summary>
        /// <exception cref="FormatException">It is not one.</exception>
        public float ReadFloat() => ParseFinite<float>(inputParams[0].Text);
    }

    /// <summary>One field of an entry.</summary>
    public sealed class InputParam
    {
        public string label = "";

        /// <summary>Any value at first; the typed text once the field has been edited.</summary>
        public object? value = "";

        /// <summary>The value as the field shows it.</summary>
        public string Text => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
    }

    /// <summary>The options of an entry, and the state of their list.</summary>
    public sealed class DropdownParam
    {
        /// <summary>The index of the selected option.</summary>
        public int value;

        public List<string> options = [];

        /// <summary>The list is open.</summary>
        public bool isShowOption;

        /// <summary>How far it is scrolled.</summary>
        public Vector2 scrollViewVector;

        /// <summary>Where the dropdown's button was last drawn, before scrolling.</summary>
        public OverlayRect dropdownRect;

        /// <summary>The selected option; empty while there is none.</summary>
        public string selected => options.ElementAtOrDefault(value) ?? "";
    }
}
