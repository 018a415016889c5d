/*
 * Builds the channels, long pipes and plinths of one masonry style and keeps each mesh after its
 * first use. BuildSpan does the work that tiles and long pipes share: it fans out the floor from
 * the plan's hub, walks each bank to add coping and outer wall, then sets a support under the hub.
 * Channel finishes that span with posts at its openings, while the long pipe repeats the bare
 * span.
 */
using System.Collections.Concurrent;
using static Runnel.Scenes.Aqueduct;

namespace Runnel.Scenes;

public sealed partial class Masonry
{
    /// <summary>Each tile carries half an arch at an opening, so two joined tiles make a whole one.</summary>
    private const float ARCH_RADIUS = 0.17f;

    private const float COPING_DEPTH = 0.055f;
    private const float PLINTH_WIDTH = 0.92f;

    /// <summary>
    /// Plans are compared by reference, which suffices because ChannelPlan makes one fixed instance
    /// per form. Under a race GetOrAdd may run the builder twice but keeps one result, so the
    /// builder must have no side effects.
    /// </summary>
    private readonly ConcurrentDictionary<ChannelPlan, Mesh> m_Channels = [];

    /// <summary>The slab that a tile stands on, narrow enough to turn between its neighbours.</summary>
    public Mesh Plinth => field ??= BuildPlinth();

    /// <summary>A long pipe along x. It has neither posts nor plinths, so that nobody takes it for tiles.</summary>
    public Mesh LongChannel => field ??= BuildLongChannel();

    /// <summary>A tile's channel with its posts and its support.</summary>
    public Mesh Channel(ChannelPlan plan) => m_Channels.GetOrAdd(plan, _ =>
    {
        MeshBuilder mesh = BuildSpan(plan);
        foreach (int opening in plan.Openings)
        {
            // The bearing serves as yaw, so AddOpening need only model the opening at +z.
            AddOpening(mesh.At(0, 0, 0, opening));
        }

        return mesh.Build();
    });

    private static Vector3 AtHeight(Vector3 point, float y) => point with { Y = y };

    private Mesh BuildPlinth()
    {
        const float HEIGHT = PLINTH_TOP - GROUND;
        const float BEVEL = 0.03f;
        // The corner radius makes the form: 0.26 in one segment leaves sides of 0.4 between cuts
        // of about 0.37, nearly a regular octagon, and half the width leaves no straight side at
        // all.
        var (radius, segments) = PlinthForm switch
        {
            PlinthForm.Square => (0.14f, 3),
            PlinthForm.Octagon => (0.26f, 1),
            _ => (PLINTH_WIDTH / 2, 5),
        };
        return new MeshBuilder().At(0, GROUND, 0)
            .Slab(new Vector3(PLINTH_WIDTH, HEIGHT, PLINTH_WIDTH), Paving, radius, BEVEL, segments)
            .Paint((_, normal, color) => normal.Y > 0.9f ? color : normal.Y > 0.1f ? color.Shade(1.1f) : Footing)
            .Build();
    }

    private Mesh BuildLongChannel()
    {
        Mesh span = BuildSpan(ChannelPlan.Straight).Build();
        var mesh = new MeshBuilder();
        for (int i = 0; i < LONG_PIPE_LENGTH; i++)
        {
            // Centres the row on the origin; a length of 4 would put spans at -1.5, -0.5, 0.5 and
            // 1.5.
            mesh.At(i - ((LONG_PIPE_LENGTH - 1) / 2f), 0, 0).Add(span);
        }

        return mesh.Build();
    }

    private MeshBuilder BuildSpan(ChannelPlan plan)
    {
        var mesh = new MeshBuilder();
        // The banks follow one another clockwise, so joining them end to start also closes the
        // floor across each opening. The fan below needs a hub that sees every point, or its
        // triangles would overlap.
        Vector3[] floor = [.. plan.Banks.SelectMany(bank => bank).Select(point => AtHeight(point, BED))];
        for (int i = 0; i < floor.Length; i++)
        {
            mesh.Face(Bed, AtHeight(plan.Hub, BED), floor[i], floor[(i + 1) % floor.Length]);
        }

        foreach (Vector3[] bank in plan.Banks)
        {
            for (int i = 0; i + 1 < bank.Length; i++)
            {
                AddCoping(mesh, bank, i);
                AddOuterWall(mesh, plan, bank, i);
            }
        }

        AddSupport(mesh.At(AtHeight(plan.Hub, GROUND)));
        return mesh;
    }

    /// <summary>Adds one stone: the inner face of the wall, its top and its lip.</summary>
    private void AddCoping(MeshBuilder mesh, Vector3[] bank, int i)
    {
        const float BEVEL = 0.018f;
        Color stone = Coping.Shade(i % 2 == 0 ? 1 : 0.965f);
        // Runs from the lip's outer foot over the top and down to the bed; X is the distance into
        // the wall and Y the height. Each band takes the colour of its outer point.
        ProfilePoint[] profile =
        [
            (WALL + 0.01f, RIM - COPING_DEPTH, stone), (WALL + 0.01f, RIM - BEVEL, stone), (WALL - 0.01f, RIM, stone),
            (BEVEL, RIM, stone), (0, RIM - BEVEL, Color.Lerp(Wall, Bed, 0.45f)), (0, BED, Bed),
        ];
        for (int band = 0; band + 1 < profile.Length; band++)
        {
            var (outer, inner) = (profile[band], profile[band + 1]);
            mesh.Face(outer.Color, Point(i, outer), Point(i + 1, outer), Point(i + 1, inner), Point(i, inner));
        }

        Vector3 along = bank[i + 1] - bank[i];
        // Leaves out the end stones, where the posts stand, and the short stones of tight curves.
        // A straight bank has four stones of 0.25, so the middle two get a block 0.1375 long.
        if (HasBattlements && i > 0 && i + 2 < bank.Length && along.Length() > 0.125f)
        {
            Vector3 middle = (Point(i, (WALL / 2, RIM, stone)) + Point(i + 1, (WALL / 2, RIM, stone))) / 2;
            mesh.At(middle, Euler.Facing(along)).Box(new Vector3(WALL, 0.06f, along.Length() * 0.55f),
                Coping.Shade(1.05f));
        }

        Vector3 Point(int index, ProfilePoint point) => AtHeight(ChannelPlan.IntoWall(bank, index, point.X), point.Y);
    }

    private void AddOuterWall(MeshBuilder mesh, ChannelPlan plan, Vector3[] bank, int i)
    {
        bool isUnderArch = MathF.Min(plan.DepthOf(bank[i]), plan.DepthOf(bank[i + 1])) < ARCH_RADIUS;
        // Only stretches that touch an arch need a curved foot. A bank of five points has longer
        // stretches, so it is cut finer.
        int slices = Support == Support.Arches && isUnderArch ? (bank.Length > 5 ? 2 : 4) : 1;
        var (from, to) = (ChannelPlan.IntoWall(bank, i, WALL), ChannelPlan.IntoWall(bank, i + 1, WALL));
        for (int slice = 0; slice < slices; slice++)
        {
            var (start, end) = (Foot((float)slice / slices), Foot((slice + 1f) / slices));
            mesh.Face(Wall, start, end, AtHeight(end, RIM - 0.02f), AtHeight(start, RIM - 0.02f));
        }

        Vector3 Foot(float t)
        {
            // Depth is measured on the bank, not on the wall's outer side. On a straight bank the
            // first stretch has depths 0, 0.0625, 0.125 and 0.1875: the foot starts at DECK, drops
            // by about 0.012 and 0.055, then reaches GROUND. The limit of 0.99 also keeps the
            // root's argument positive.
            float share = plan.DepthOf(Vector3.Lerp(bank[i], bank[i + 1], t)) / ARCH_RADIUS;
            float y = Support != Support.Arches ? DECK
                : share < 0.99f ? DECK - (ARCH_RADIUS * (1 - MathF.Sqrt(1 - (share * share))))
                : GROUND;
            return AtHeight(Vector3.Lerp(from, to, t), y);
        }
    }

    private void AddSupport(MeshBuilder mesh)
    {
        // Reaches 0.04 above DECK, so the support runs into the span instead of just touching it.
        const float HEIGHT = DECK - GROUND + 0.04f;
        switch (Support)
        {
            case Support.Arches:
                mesh.Slab(new Vector3(0.42f, HEIGHT, 0.42f), Wall.Shade(0.85f), 0.14f, 0, 1);
                break;
            case Support.Column:
                mesh.Lathe(10, false, (0.29f, 0, Wall), (0.29f, 0.2f, Wall), (0.2f, 0.23f, Wall), (0.2f, HEIGHT, Wall));
                break;
            default:
                for (int leg = 0; leg < 4; leg++)
                {
                    // Each leg starts at a corner and leans inwards as it rises.
                    mesh.At(0, 0, 0, leg * 90).At(new Vector3(0.25f, 0, 0.25f), new Vector3(-14, 0, 14))
                        .Box(new Vector3(0.085f, HEIGHT, 0.085f), Post);
                }

                break;
        }
    }

    /// <summary>Finishes the opening at +z: the cut face, a dark joint across the bed, and a post on each
    /// side.</summary>
    private void AddOpening(MeshBuilder mesh)
    {
        const float OUTER = HALF_WIDTH + WALL;
        const float JOINT = 0.018f;
        const float POST = 0.09f;
        // The cut face ends flush with the tile's edge at 0.5. Its top is 0.003 above the bed and
        // the joint's is 0.006, so no two of these surfaces coincide.
        mesh.At(0, DECK, 0.5f - (JOINT / 2)).Box(new Vector3(2 * OUTER, BED - DECK + 0.003f, JOINT), Wall)
            .At(0, BED - DECK, 0).Box(new Vector3(2 * HALF_WIDTH, 0.006f, JOINT), Bed.Shade(0.7f));
        foreach (int side in (int[])[-1, 1])
        {
            // The post spans z from 0.42 to 0.492, which leaves a gap of 0.016 between the posts
            // of joined tiles.
            mesh.At(side * (HALF_WIDTH + (WALL / 2) + 0.004f), DECK - 0.01f, 0.492f - (POST * 0.4f))
                .Slab(new Vector3(POST + 0.022f, RIM - DECK + 0.03f, POST * 0.8f), Post, 0, 0.018f, 1);
            // A thin plate from 0.49 to 0.5 closes the end of the wall, which is built only of
            // faces.
            mesh.At(side * (HALF_WIDTH + (WALL / 2)), BED, 0.495f).Box(new Vector3(WALL, RIM - BED - 0.02f, 0.01f),
                Post);
        }
    }
}
