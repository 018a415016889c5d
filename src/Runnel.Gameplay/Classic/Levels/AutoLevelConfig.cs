namespace Runnel.Classic;

/// <summary>The tile-shape table: which tile, turned how far, opens towards a set of directions.</summary>
public sealed class AutoLevelConfig : BaseConfig
{
    // Up, right, down and left, as steps of board x and z. A row's key is made of positions in this list.
    private readonly List<Int2> m_ListDirection = [new(0, 1), new(1, 0), new(0, -1), new(-1, 0)];

    public required List<ConvertTile> listConvert;

    /// <summary>For a designer: the directions that <see cref="Test"/> looks up.</summary>
    internal List<Int2> testInput = [];

    /// <summary>The row that it found.</summary>
    internal ConvertTile? testOutput;

    /// <summary>The row for the steps from a cell to its path neighbours; an empty tile when there is none.</summary>
    public ConvertTile GetConvertTile(IEnumerable<Int2> directions)
    {
        string key = string.Concat(directions.Select(step => m_ListDirection.IndexOf(step)).Distinct().Order());
        if (listConvert.Find(row => row.directID == key) is { } found)
        {
            return found;
        }

        Log.Error("convertTile: " + key);
        return new ConvertTile { directID = key, shape = ShapeTypeEnum.Empty, rotation = 0 };
    }

    /// <summary>For a designer: tries the table out.</summary>
    public void Test() => testOutput = GetConvertTile(testInput);

    /// <summary>One row of the table.</summary>
    public sealed class ConvertTile
    {
        /// <summary>The open directions, ascending: 0 up, 1 right, 2 down, 3 left.</summary>
        public required string directID;

        public required ShapeTypeEnum shape;

        /// <summary>Degrees about the vertical axis.</summary>
        public required float rotation;
    }
}
