using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Runnel.Classic;

// From rows of text to the elements of a list. The first row names the fields that the columns fill.
public static partial class GoogleSheetUtility
{
    private const BindingFlags PUBLIC_FIELDS = BindingFlags.Public | BindingFlags.Instance;

    /// <summary>Replaces one public list of an asset with the rows. An asset without one is left alone.</summary>
    /// <param name="listToParse">The list to replace; without one, the asset's first.</param>
    /// <exception cref="SheetException">There is no header, no column or row that fills the list, or a cell that does
    /// not read. The old list stays.</exception>
    public static void ParseCSVToScriptableObject(
        List<List<string>> rows, object asset, Action<bool>? onLoadComplete = null, IList? listToParse = null)
    {
        FieldInfo? target = Array.Find(
            asset.GetType().GetFields(PUBLIC_FIELDS),
            field => listToParse is null ? ItemTypeOf(field) is not null : field.GetValue(asset) == listToParse);
        if (target is null || ItemTypeOf(target) is not { } elementType)
        {
            return;
        }

        List<string> header = rows.FirstOrDefault() ?? throw new SheetException("row 1: the header is missing");
        List<Column> columns = MapColumns(header, elementType);
        if (columns.Count == 0)
        {
            string names = string.Join(", ", elementType.GetFields(PUBLIC_FIELDS).Select(field => field.Name));
            throw new SheetException($"row 1: the sheet has none of the columns {names}");
        }

        var list = (IList)Activator.CreateInstance(target.FieldType)!;
        foreach (var (index, row) in rows.Index().Skip(1))
        {
            if (columns.Exists(column => !string.IsNullOrWhiteSpace(row.ElementAtOrDefault(column.Index))))
            {
                object element = Activator.CreateInstance(elementType)!;
                columns.ForEach(column => Fill(element, column, row.ElementAtOrDefault(column.Index), index + 1));
                list.Add(element);
            }
        }

        // Told before the change is counted, since a sheet that fills no row would only wipe the list.
        if (list.Count == 0)
        {
            throw new SheetException("row 2: no row below the header fills a column of this table");
        }

        onLoadComplete?.Invoke(true);
        string name = asset is BaseConfig { name: not "" } config ? config.name : asset.GetType().Name;
        Log.Info($"{name} Change Count: {CalculateChange((IList?)target.GetValue(asset), list)}");
        target.SetValue(asset, list);
    }

    /// <summary>Converts a cell to a field's type. A type that cells cannot hold gets no value.</summary>
    /// <returns>False only for an empty cell of an enumeration, which leaves its field as it is.</returns>
    /// <exception cref="FormatException">The cell is not a value of the type.</exception>
    public static bool SetFieldValue(Type fieldType, string? cell, out object? value)
    {
        string text = cell?.Trim() ?? "";
        if (fieldType.IsEnum)
        {
            value = text == "" ? null : ReadMember(fieldType, text);
            return value is not null;
        }

        value = Type.GetTypeCode(fieldType) switch
        {
            TypeCode.Single => text == "" ? 0f : ReadFloat(text),
            TypeCode.Int32 => text == "" ? 0 : ReadInt(text),
            // A designer who writes FALSE or 0 in a column of switches means off, though the cell is not empty.
            TypeCode.Boolean => !string.IsNullOrEmpty(cell) && text.ToUpperInvariant() is not ("FALSE" or "0"),
            TypeCode.String => cell ?? "",
            _ => null,
        };
        return true;
    }

    /// <summary>The number of positions at which two lists differ.</summary>
    public static int CalculateChange(IList? originalList, IList? newList)
    {
        var json = new JsonModule();
        var (before, after) = (originalList?.Count ?? 0, newList?.Count ?? 0);
        return Math.Abs(before - after) + Enumerable.Range(0, Math.Min(before, after))
            .Count(i => json.ToJson(originalList![i]!) != json.ToJson(newList![i]!));
    }

    private static Type? ItemTypeOf(FieldInfo field) =>
        field.FieldType is { IsGenericType: true } type && type.GetGenericTypeDefinition() == typeof(List<>)
            ? type.GenericTypeArguments[0]
            : null;

    private static List<Column> MapColumns(List<string> header, Type elementType)
    {
        List<Column> columns = [];
        foreach (var (index, title) in header.Index())
        {
            string name = StringHelper.RemoveBetweenParenthesis(title);
            if (Array.Find(elementType.GetFields(PUBLIC_FIELDS), field => IsName(name, field.Name)) is { } mapped)
            {
                columns.Add(new Column(index, title, mapped));
            }
        }

        return columns;
    }

    private static void Fill(object element, Column column, string? cell, int rowNumber)
    {
        FieldInfo field = column.Field;
        try
        {
            if (ItemTypeOf(field) is { } itemType)
            {
                var items = (IList)(field.GetValue(element) ?? Activator.CreateInstance(field.FieldType)!);
                SetFieldValue(itemType, cell, out object? item);
                items.Add(item ?? (itemType.IsValueType ? Activator.CreateInstance(itemType) : null));
                field.SetValue(element, items);
            }
            else if (SetFieldValue(field.FieldType, cell, out object? value))
            {
                field.SetValue(element, value);
            }
        }
        catch (FormatException error)
        {
            string place = $"row {rowNumber}, column {column.Index + 1} ({column.Title})";
            throw new SheetException($"{place}: {error.Message}", error);
        }
    }

    private static bool IsName(string written, string name) =>
        written.Replace(" ", "").Trim().Equals(name, StringComparison.OrdinalIgnoreCase);

    private static object ReadMember(Type type, string text) =>
        Array.Find(Enum.GetNames(type), name => IsName(text, name)) is { } member
            ? Enum.Parse(type, member)
            : throw new FormatException($"'{text}' is none of {string.Join(", ", Enum.GetNames(type))}");

    private static float ReadFloat(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number)
        && float.IsFinite(number)
            ? number
            : throw new FormatException($"'{text}' is not a number");

    private static int ReadInt(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out int number)
        ? number
        : throw new FormatException($"'{text}' is not a whole number");

    private sealed record Column(int Index, string Title, FieldInfo Field);
}
