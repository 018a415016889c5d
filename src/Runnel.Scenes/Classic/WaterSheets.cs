using static Runnel.Scenes.Aqueduct;
using static Runnel.Scenes.ChannelPlan;

namespace Runnel.Scenes;

/// <summary>
/// The flat meshes that water rises in, with their vertices numbered as the water shapes' tables expect. Their edges
/// run inside the walls, where nobody sees how few vertices they have.
/// </summary>
public static class WaterSheets
{
    private const float TUCK = 0.035f;
    private const float EDGE = HALF_WIDTH + TUCK;
    private const float POOL_EDGE = POOL_RADIUS + 0.045f;

    /// <summary>The angle from an opening at which the sheet's edge meets that of a pool.</summary>
    private const float MOUTH = 34;

    /// <summary>R0 is left and R180 right.</summary>
    public static Mesh Straight { get; } = Strip(5, 1).Build();

    /// <summary>R0 is left and R180 right.</summary>
    public static Mesh Long { get; } = BuildLong();

    /// <summary>R90 is right and R180 down.</summary>
    public static Mesh Corner { get; } = new Sheet(10)
        .Place([8, 6, 4, 2, 0], InnerBend(RIGHT, 4))
        .Place([9, 7, 5, 3, 1], Arc(Pivot(RIGHT), 0.5f + EDGE, 360, 270, 4))
        .Join([8, 6, 4, 2, 0], [9, 7, 5, 3, 1])
        .Build();

    /// <summary>R0 is down, R90 left and R180 up.</summary>
    public static Mesh Tee { get; } = new Sheet(16)
        .Place([0, 4, 10, 7, 15, 8], [.. Enumerable.Range(0, 6).Select(i => new Vector3(EDGE, 0, (i / 5f) - 0.5f))])
        .Place([1, 3, 14, 2], InnerBend(DOWN, 3))
        .Place([5, 13, 12, 11, 6, 9], InnerBend(LEFT, 5))
        .Join([0, 4, 10, 7, 15, 8], [1, 3, 12, 11, 6, 9])
        .Join([3, 14, 2], [12, 13, 5])
        .Build();

    /// <summary>R0 is down, R90 left, R180 up and R270 right.</summary>
    public static Mesh Cross { get; } = new Sheet(18)
        .Place([1, 3, 16, 2], InnerBend(DOWN, 3))
        .Place([6, 7, 13, 14, 15, 10], InnerBend(LEFT, 5))
        .Place([11, 8, 17, 9], InnerBend(UP, 3))
        .Place([5, 12, 4, 0], InnerBend(RIGHT, 3))
        .Join([0, 4, 8, 11], [1, 3, 13, 14, 15, 10])
        .Join([3, 16, 2], [13, 7, 6])
        .Join([4, 12, 5], [8, 17, 9])
        .Build();

    /// <summary>R180 is left; R0 is the far side of the pool.</summary>
    public static Mesh PoolEnd { get; } = new Sheet(17)
        .Place([16, 14, 12, 10, 8, 6, 4, 0, 1, 2, 3, 5, 7, 9, 11, 13, 15], Shore(LEFT, 360, 14))
        .Join([16, 14, 12, 10, 8, 6, 4, 0, 1], [15, 13, 11, 9, 7, 5, 3, 2])
        .Build();

    /// <summary>R0 is left and R180 right.</summary>
    public static Mesh PoolStraight { get; } = new Sheet(14)
        .Place([13, 11, 9, 7, 5, 3, 1], Shore(LEFT, 180, 4))
        .Place([0, 2, 4, 6, 8, 10, 12], Shore(RIGHT, 180, 4))
        .Join([13, 11, 9, 7, 5, 3, 1], [12, 10, 8, 6, 4, 2, 0])
        .Build();

    /// <summary>R90 is right and R180 down.</summary>
    public static Mesh PoolCorner { get; } = new Sheet(14)
        .Place([12, 3, 2], InnerBend(RIGHT, 2))
        .Place([0, 1, 4, 5, 6, 7, 8, 9, 10, 11, 13], Shore(DOWN, 270, 8))
        .Join([2, 0, 1, 4, 5, 6, 7, 8, 9, 10, 11, 13, 12], [3])
        .Build();

    /// <summary>R0 is down, R90 left and R180 up.</summary>
    public static Mesh PoolTee { get; } = new Sheet(13)
        .Place([11, 6, 9], InnerBend(DOWN, 2))
        .Place([10, 3, 0], InnerBend(LEFT, 2))
        .Place([1, 2, 4, 5, 7, 8, 12], Shore(UP, 180, 4))
        .Join([1, 2, 4, 5, 7, 8, 12], [0, 3, 6, 11])
        .Join([3, 10], [6, 9])
        .Build();

    /// <summary>The edge from an opening to the one a quarter turn clockwise of it.</summary>
    private static Vector3[] InnerBend(int from, int segments) =>
        Arc(Pivot(from), 0.5f - EDGE, from + 270, from + 180, segments);

    /// <summary>The edge from an opening clockwise round a pool to the next.</summary>
    private static Vector3[] Shore(int from, int turn, int segments) =>
    [
        (Towards(from) / 2) + (Towards(from + 90) * EDGE),
        .. Arc(default, POOL_EDGE, from + MOUTH, from + turn - MOUTH, segments),
        (Towards(from + turn) / 2) + (Towards(from + turn - 90) * EDGE),
    ];

    private static Sheet Strip(int sections, float length, int spareVertices = 0)
    {
        var sheet = new Sheet((2 * sections) + spareVertices);
        for (int i = 0; i < sections; i++)
        {
            float x = length * ((i / (sections - 1f)) - 0.5f);
            sheet.Place([2 * i, (2 * i) + 1], [new(x, 0, EDGE), new(x, 0, -EDGE)]);
            if (i > 0)
            {
                sheet.Join([(2 * i) - 2, 2 * i], [(2 * i) - 1, (2 * i) + 1]);
            }
        }

        return sheet;
    }

    private static Mesh BuildLong()
    {
        Mesh mesh = Strip(25, LONG_PIPE_LENGTH, spareVertices: 10).Build();

        // The table lifts a second pair of vertices with every fourth section.
        for (int spare = 0; spare < 10; spare++)
        {
            mesh.Vertices[50 + spare] = mesh.Vertices[(8 * (1 + (spare / 2))) + (spare % 2)];
        }

        return mesh;
    }

    private sealed class Sheet(int vertexCount)
    {
        private readonly Vector3[] m_Vertices = new Vector3[vertexCount];
        private readonly List<int> m_Indices = [];

        public Sheet Place(int[] numbers, Vector3[] points)
        {
            for (int i = 0; i < numbers.Length; i++)
            {
                m_Vertices[numbers[i]] = points[i];
            }

            return this;
        }

        /// <summary>Fills the band between two rows of vertices that run the same way.</summary>
        public Sheet Join(int[] one, int[] other)
        {
            var (i, j) = (0, 0);
            while (i + 1 < one.Length || j + 1 < other.Length)
            {
                var (a, b) = (one[i], other[j]);
                bool isOneBehind = j + 1 == other.Length
                    || (i + 1 < one.Length && (i + 1) * other.Length <= (j + 1) * one.Length);
                int c = isOneBehind ? one[++i] : other[++j];
                bool isFacingUp = Vector3.Cross(m_Vertices[b] - m_Vertices[a], m_Vertices[c] - m_Vertices[a]).Y > 0;
                m_Indices.AddRange(a, isFacingUp ? b : c, isFacingUp ? c : b);
            }

            return this;
        }

        /// <summary>The mesh, unseen until water rises in it.</summary>
        public Mesh Build() => new(m_Vertices, [.. m_Indices], colors: new Color[vertexCount]);
    }
}
