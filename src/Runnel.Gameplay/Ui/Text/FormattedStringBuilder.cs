using System.Text;

namespace Runnel.Ui;

/// <summary>Wraps a text in rich-text tags, and closes them in the right order.</summary>
public sealed class FormattedStringBuilder(string value = "")
{
    private readonly StringBuilder m_OpeningTagsBuilder = new();
    private readonly Stack<string> m_ClosingTagsStack = [];

    /// <summary>The text that is wrapped.</summary>
    public string String { get; } = value;

    public static implicit operator string(FormattedStringBuilder builder) => builder.ToString();

    public static implicit operator FormattedStringBuilder(string value) => new(value);

    /// <summary>Adds to the opening tags.</summary>
    public void Append(string value) => m_OpeningTagsBuilder.Append(value);

    /// <summary>Adds a closing tag, which will come before the earlier ones.</summary>
    public void PushToEnd(string value) => m_ClosingTagsStack.Push(value);

    /// <summary>Any text inside the builder's tags.</summary>
    public string Apply(string value) => m_OpeningTagsBuilder + value + string.Concat(m_ClosingTagsStack);

    public override string ToString() => Apply(String);
}
