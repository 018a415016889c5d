/*
 * Models a cottage, a windmill and a gazebo out of boxes, lathes and sweeps, each returned as a
 * Prop with its radius. Flora calls all three with a season's roof colour. Parts are placed
 * through the builder that At returns, so a chained At counts from the part before it and not from
 * the ground. Fronts face -z, which the doors, the sails and the gazebo's entrance all rely on.
 */
namespace Runnel.Scenes;

/// <summary>The models of the one building that a garden has.</summary>
internal static class Buildings
{
    private static readonly Color s_Timber = Color.Hex(0xB9814F);
    private static readonly Color s_Glass = Color.Hex(0x8FD0E6);

    public static Prop Cottage(Color roof)
    {
        const float EAVES = 0.72f;
        // Half the walls' depth of 0.92, so that the door and windows sit in the front wall.
        // Change the two together.
        const float FRONT = -0.46f;
        var cottage = new MeshBuilder();
        cottage.Box(new Vector3(1.36f, 0.1f, 0.98f), Palette.Pier).Box(new Vector3(1.3f, EAVES, 0.92f), Palette.Panel);
        // The roof is larger than the walls, so it overhangs them by 0.1 at each gable and 0.06
        // along each eave.
        AddRoof(cottage.At(0, EAVES, 0), new Vector3(1.5f, 0.52f, 1.04f), roof);
        // The chimney starts inside the roof, which hides its foot, and ends at 0.9 + 0.5 = 1.4,
        // above the ridge at 0.72 + 0.52 = 1.24.
        cottage.At(0.4f, 0.9f, 0.12f).Box(new Vector3(0.17f, 0.5f, 0.17f), Palette.Pier)
            .At(0, 0.5f, 0).Box(new Vector3(0.11f, 0.03f, 0.11f), Palette.Ink);
        cottage.At(0, 0, FRONT).Box(new Vector3(0.26f, 0.52f, 0.08f), s_Timber);
        cottage.At(0, 0, FRONT - 0.14f).Box(new Vector3(0.4f, 0.05f, 0.22f), Palette.Stone);
        // Runs for -1 and 1 only, which leaves the middle to the door.
        for (int side = -1; side <= 1; side += 2)
        {
            MeshBuilder window = cottage.At(side * 0.4f, 0.26f, FRONT);
            window.Box(new Vector3(0.22f, 0.24f, 0.03f), s_Glass);
            window.At(0, -0.06f, 0).Box(new Vector3(0.3f, 0.06f, 0.12f), Color.Hex(0x6DB24F));
        }

        // The radius just covers a corner of the base: √(0.68² + 0.49²) is about 0.84.
        return new Prop(cottage.Build(), Radius: 0.85f) { Solidity = 1 };
    }

    public static Prop Windmill(Color roof)
    {
        var mill = new MeshBuilder();
        // Half of an eighth of a turn brings a flat side, not an edge, to the front, where the
        // door goes.
        mill.At(0, 0, 0, 22.5f).Lathe(
            8,
            isSmooth: false,
            [
                (0.52f, 0, Palette.Pier), (0.49f, 0.16f, Palette.Panel), (0.33f, 1.15f, roof),
                (0.41f, 1.13f, roof), (0.26f, 1.45f, roof.Shade(1.08f)), (0, 1.62f, roof),
            ]);
        mill.At(0, 0, -0.45f).Box(new Vector3(0.22f, 0.4f, 0.1f), s_Timber);

        // The sails are a mesh of their own, so that they can turn as the Rotor while the tower
        // stands still. With the hub at 1.2 and arms of 0.84, the tips pass 0.36 above the ground.
        var sails = new MeshBuilder();
        sails.Ball(0.08f, Palette.Bark, segments: 6, rings: 3);
        for (int i = 0; i < 4; i++)
        {
            MeshBuilder arm = sails.At(default, new Vector3(0, 0, i * 90));
            arm.Box(new Vector3(0.05f, 0.84f, 0.05f), Palette.Bark);
            // The cloth hangs on the same side of each arm, so the four follow one another round.
            arm.At(0.12f, 0.2f, 0).Box(new Vector3(0.21f, 0.62f, 0.02f), Color.Hex(0xFFE9B8));
        }

        return new Prop(mill.Build(), Radius: 0.75f)
        {
            Rotor = (sails.Build(), new Vector3(0, 1.2f, -0.48f), new Vector3(0, 0, -32)),
        };
    }

    public static Prop Gazebo(Color roof)
    {
        const int SIDES = 6;
        var gazebo = new MeshBuilder();
        gazebo.At(0, 0, 0, 30)
            .Lathe(SIDES, isSmooth: false, (0.68f, 0, Palette.Pier), (0.66f, 0.1f, Palette.Stone), (0, 0.1f, default))
            .Lathe(SIDES, isSmooth: false, (0.74f, 0.9f, roof), (0.3f, 1.14f, roof.Shade(1.1f)), (0, 1.48f, roof));
        gazebo.At(0, 1.5f, 0).Ball(0.06f, Palette.MainAction, segments: 5, rings: 3);
        for (int post = 0; post < SIDES; post++)
        {
            // The posts stand at 30, 90, 150 degrees and so on, at the corners of the floor, which
            // is turned by 30 as well.
            gazebo.At(0, 0.1f, 0, 30 + (post * 60)).At(0, 0, 0.55f)
                .Box(new Vector3(0.08f, 0.85f, 0.08f), Palette.Panel);
            // Rails go midway between posts, at multiples of 60 degrees. The one at 3 × 60 = 180
            // is left out, which opens the front. A rail is 0.52 long and the posts are 0.55
            // apart, so its ends are hidden in them.
            if (post != SIDES / 2)
            {
                gazebo.At(0, 0.32f, 0, post * 60).At(0, 0, 0.48f).Box(new Vector3(0.52f, 0.05f, 0.04f), Palette.Panel);
            }
        }

        return new Prop(gazebo.Build(), Radius: 0.72f) { Solidity = 1 };
    }

    /// <summary>Adds a pitched roof whose ridge runs along x, with a step half way up each slope.</summary>
    public static void AddRoof(MeshBuilder mesh, Vector3 size, Color color)
    {
        // Despite its name, this line runs at the height of the eaves; the profile below lifts the
        // roof's top to size.Y above it.
        PathPoint[] ridge = PathPoint.Line(new Vector3(-size.X / 2, 0, 0), new Vector3(size.X / 2, 0, 0));
        var (half, top) = (size.Z / 2, size.Y);
        mesh.Sweep(
            ridge,
            isSmooth: false,
            [
                (-half, 0, color), (0, top, color.Shade(1.08f)), (half * 0.56f, top * 0.52f, color.Shade(0.75f)),
                (half * 0.54f, top * 0.44f, color), (half, 0.04f, color.Shade(0.75f)), (half, -0.02f, color),
            ]);
        // The gable walls are drawn in by a tenth along x, so that the roof stands out beyond
        // them: for the cottage they are at 0.675 and the roof's edge is at 0.75.
        mesh.Scaled(new Vector3(0.9f, 1, 1)).Caps(ridge, Palette.Stone, (-half, 0), (0, top * 0.95f), (half, 0));
    }
}
