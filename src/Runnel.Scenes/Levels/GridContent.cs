using System.Globalization;

namespace Runnel.Scenes;

/// <summary>The colour grid's level lists and its two difficulty lists, read from the content folder.</summary>
public sealed class GridContent
{
    public const string PLAIN_LEVELS_FILE = "colourgrid/plain-levels.txt";
    public const string PLAIN_SOLUTIONS_FILE = "colourgrid/plain-solutions.txt";
    public const string MIXED_LEVELS_FILE = "colourgrid/mixed-levels.txt";
    public const string MIXED_SOLUTIONS_FILE = "colourgrid/mixed-solutions.txt";
    public const string INDICES_FILE = "colourgrid/difficulty-indices.txt";
    public const string SIZES_FILE = "colourgrid/difficulty-sizes.txt";

    /// <exception cref="StartupException">A file is missing or wrong.</exception>
    public GridContent(ContentFolder content)
        : this(content, fault => throw fault)
    {
    }

    /// <summary>Reads the lists as the start does, but hands each entry that does not read to
    /// <paramref name="badEntry"/> and goes on, so that a check can tell them all.</summary>
    /// <param name="badEntry">Is given the line that would stop the start, naming the file, the index and the cell.
    /// </param>
    /// <exception cref="StartupException">A file is missing or wrong other than in its entries.</exception>
    public GridContent(ContentFolder content, Action<StartupException> badEntry)
    {
        (PlainLevels, PlainSolutions) =
            ReadPair(content, PLAIN_LEVELS_FILE, PLAIN_SOLUTIONS_FILE, LevelHelper.PLAIN_LEVEL_COUNT, badEntry);
        (MixedLevels, MixedSolutions) =
            ReadPair(content, MIXED_LEVELS_FILE, MIXED_SOLUTIONS_FILE, LevelHelper.MIX_LEVEL_COUNT, badEntry);
        Indices = ReadNumbers(content, INDICES_FILE, int.MinValue, PlainLevels.totalItem - 1);
        Sizes = ReadNumbers(content, SIZES_FILE, 3, 9);
    }

    public DataTextConfig PlainLevels { get; }

    public DataTextConfig PlainSolutions { get; }

    public DataTextConfig MixedLevels { get; }

    public DataTextConfig MixedSolutions { get; }

    /// <summary>For each early level number its plain index, or a negative number to draw one by size.</summary>
    public DataTextConfig Indices { get; }

    /// <summary>For each early level number the size of a board that is drawn.</summary>
    public DataTextConfig Sizes { get; }

    /// <summary>The words of a list file. A space or a line break parts them.</summary>
    public static DataTextConfig Words(string text)
    {
        string[] lines = text.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        var list = new DataTextConfig { txtData = string.Join(' ', lines) };
        list.SetData();
        return list;
    }

    private static (DataTextConfig, DataTextConfig) ReadPair(
        ContentFolder content, string levelsFile, string solutionsFile, int least, Action<StartupException> badEntry)
    {
        DataTextConfig levels = ReadList(content, levelsFile, least);
        DataTextConfig solutions = ReadList(content, solutionsFile, levels.totalItem);

        // Read here, a wrong entry stops the start; read when its level comes, it would leave the board empty.
        for (int index = 0; index < levels.totalItem; index++)
        {
            try
            {
                LevelHelper.ReadLevel(levels.listText[index], solutions.listText[index]);
            }
            catch (LevelFormatException error)
            {
                badEntry(ContentFolder.Fault(
                    error.IsInSolution ? solutionsFile : levelsFile, $"index {index}", error.Message));
            }
        }

        return (levels, solutions);
    }

    private static DataTextConfig ReadNumbers(ContentFolder content, string file, int lowest, int highest)
    {
        DataTextConfig list = ReadList(content, file, LevelController.DIFFICULTY_LEVEL_COUNT);
        int wrong = list.listText.FindIndex(word =>
            !int.TryParse(word, CultureInfo.InvariantCulture, out int number) || number < lowest || number > highest);
        return wrong < 0 ? list : throw ContentFolder.Fault(file, $"index {wrong}", "is not a number in range");
    }

    private static DataTextConfig ReadList(ContentFolder content, string file, int least)
    {
        DataTextConfig list = Words(content.ReadText(file));
        return list.totalItem >= least
            ? list
            : throw ContentFolder.Fault(file, $"index {list.totalItem}", $"is missing; the list needs {least} words");
    }
}
