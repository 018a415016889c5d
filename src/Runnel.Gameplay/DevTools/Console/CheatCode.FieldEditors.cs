using System.Globalization;
using System.Reflection;

namespace Runnel.DevTools;

// A field editor is one entry for each plain public field of an object, and one that folds them all away.
public sealed partial class CheatCode
{
    /// <summary>The entries of the editors that are folded away, by class name.</summary>
    private readonly Dictionary<string, List<CheatCodeParam>> m_DictionaryCheatCodeFromObject = [];

    /// <summary>Adds the editor of an object, in place of any earlier one under that class name.</summary>
    /// <param name="onChange">Called after each change of a field.</param>
    public void AddCheatCodeFromObject(string className, object obj, Action? onChange)
    {
        // By prefix, since the text of a bool's entry and of the toggle ends in a value that may have changed.
        string toggleText = $"Toggle {className} Params";
        TakeEntries(toggleText);
        TakeEntries(className + "/");
        m_DictionaryCheatCodeFromObject.Remove(className);

        AddCheatCodeButton(toggleText, entry => entry.buttonText = $"{toggleText}: {ToggleClassParam(className)}");
        FieldInfo[] fields = obj.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance);
        foreach (FieldInfo field in fields.OrderBy(field => field.MetadataToken))
        {
            AddFieldEntry($"{className}/{field.Name}", obj, field, onChange);
        }
    }

    /// <summary>Folds an editor's entries away, or brings them back at the end of the list.</summary>
    /// <returns>Whether they were brought back.</returns>
    public bool ToggleClassParam(string className)
    {
        if (m_DictionaryCheatCodeFromObject.Remove(className, out List<CheatCodeParam>? hidden) && hidden.Count > 0)
        {
            m_CheatCodeParamList.AddRange(hidden);
            return true;
        }

        m_DictionaryCheatCodeFromObject[className] = TakeEntries(className + "/");
        return false;
    }

    private static Func<string, object>? ParserOf(Type type) => type.IsEnum ? null : Type.GetTypeCode(type) switch
    {
        TypeCode.Int32 => text => int.Parse(text, CultureInfo.InvariantCulture),
        TypeCode.Int64 => text => long.Parse(text, CultureInfo.InvariantCulture),
        TypeCode.Single => text => ParseFinite<float>(text),
        TypeCode.Double => text => ParseFinite<double>(text),
        TypeCode.String => text => text,
        _ => null,
    };

    private void AddFieldEntry(string name, object obj, FieldInfo field, Action? onChange)
    {
        if (field.FieldType == typeof(bool))
        {
            AddCheatCodeButton($"{name}: {field.GetValue(obj)}", entry =>
            {
                field.SetValue(obj, field.GetValue(obj) is false);
                entry.buttonText = $"{name}: {field.GetValue(obj)}";
                onChange?.Invoke();
            });
        }
        else if (ParserOf(field.FieldType) is { } parse)
        {
            AddInput(name, field.GetValue(obj), entry =>
            {
                field.SetValue(obj, parse(entry.inputParams[0].Text));
                onChange?.Invoke();
            });
        }
    }

    private List<CheatCodeParam> TakeEntries(string prefix)
    {
        List<CheatCodeParam> taken =
            m_CheatCodeParamList.FindAll(entry => entry.buttonText.StartsWith(prefix, StringComparison.Ordinal));
        m_CheatCodeParamList.RemoveAll(taken.Contains);
        return taken;
    }
}
