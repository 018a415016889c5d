namespace Runnel.Scenes;

/// <summary>What the board stands on in the classic look, for cells that cover some ground.</summary>
internal static class CourtModels
{
    public const float TERRACE_MARGIN = 0.72f;
    public const float GREEN_MARGIN = 0.16f;

    /// <summary>The skins' plinths show above this.</summary>
    private const float HEIGHT = 0.02f;

    /// <summary>Pale paving with a border of brick, and a tub with a clipped shrub at each corner.</summary>
    public static Mesh Terrace(Vector2 size)
    {
        const float BRICK = 0.22f;
        Vector2 half = (size / 2) + new Vector2(TERRACE_MARGIN - (BRICK / 2));
        var terrace = new MeshBuilder();
        terrace.Box(new Vector3(2 * half.X, HEIGHT, 2 * half.Y), Color.Hex(0xE4D8BC));
        for (int side = 0; side < 4; side++)
        {
            var (along, across) = side % 2 == 0 ? (half.X, half.Y) : (half.Y, half.X);
            MeshBuilder border = terrace.At(0, 0, 0, side * 90).At(0, 0, across);
            int bricks = (int)(along * 4);
            for (int i = 0; i < bricks; i++)
            {
                Color brick = WallModels.Brick.Shade(0.97f + (0.14f * Noise.Hash(i, side)));
                border.At(along * (((2f * i) + 1) / bricks - 1), 0, 0)
                    .Box(new Vector3((2 * along / bricks) - 0.025f, 0.06f, BRICK), brick);
            }

            WallModels.AddTub(border.At(along, 0, 0).Scaled(1.7f));
        }

        return terrace.Build();
    }

    /// <summary>The dark, close-cut green on which the classic levels stand.</summary>
    public static Mesh Green(Vector2 size) => new MeshBuilder()
        .Slab(
            new Vector3(size.X + (2 * GREEN_MARGIN), HEIGHT, size.Y + (2 * GREEN_MARGIN)),
            Color.Hex(0x6FA55C),
            cornerRadius: 0.25f,
            bevel: 0,
            cornerSegments: 4)
        .Build();
}
