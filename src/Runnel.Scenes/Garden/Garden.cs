namespace Runnel.Scenes;

/// <summary>
/// Lays out the scenery around a board: a lawn, groves, rocks, flower beds and often a pond. Every piece shares its
/// mesh with its kind, so a garden costs little to make and only what is in view costs anything to draw.
/// </summary>
public sealed class Garden
{
    /// <summary>How far from a clearing a thing stays for each unit of its height, so as not to hide a tile.</summary>
    private const float MARGIN_PER_HEIGHT = 0.55f;

    /// <summary>How far from a clearing a landmark may stand and still be likely to be in view.</summary>
    private const float LANDMARK_REACH = 1.2f;

    private const float POND_CHANCE = 0.6f;

    private readonly GardenPlan m_Plan;
    private readonly Random m_Random;
    private readonly SceneObject m_Root = new("Garden");
    private readonly List<(Vector2 Place, float Radius)> m_Taken = [];
    private readonly Vector2 m_GroveOffset;

    private Garden(GardenPlan plan)
    {
        // Generators with neighbouring seeds begin alike, so the seed is spread first.
        (m_Plan, m_Random) = (plan, new Random(unchecked(plan.Seed * 7919) ^ 0x5EED));
        m_GroveOffset = new Vector2(Between(0, 100), Between(0, 100));
    }

    /// <summary>The look of a plan without one of its own. It changes every few seeds.</summary>
    public static Season SeasonOf(int seed)
    {
        const int SEEDS_PER_SEASON = 3;
        ReadOnlySpan<Season> year =
        [
            Season.Summer, Season.Spring, Season.Lavender, Season.Autumn,
            Season.Spring, Season.Summer, Season.Autumn, Season.Winter,
        ];
        return year[(int)((uint)seed / SEEDS_PER_SEASON % year.Length)];
    }

    /// <summary>Makes the garden, outside the scene.</summary>
    public static SceneObject Build(GardenPlan plan) =>
        new Garden(plan).Plant(Flora.Of(plan.Season ?? SeasonOf(plan.Seed)));

    private SceneObject Plant(Flora flora)
    {
        m_Root.LocalPosition = new Vector3(0, m_Plan.GroundY, 0);
        MeshRenderer lawn = m_Root.AddModel("Lawn", flora.Lawn);
        lawn.CastsShadow = false;
        lawn.Owner.LocalEulerAngles = new Vector3(0, Between(0, 360), 0);

        if (m_Random.NextSingle() < POND_CHANCE)
        {
            PlaceLandmark(flora.Pond);
        }

        PlaceLandmark(flora.Landmarks[m_Random.Next(flora.Landmarks.Count)]);
        Scatter(flora.Trees, spacing: 1.45f, chance: place => Grove(place) > 0.45f ? 0.9f : 0.07f);
        Scatter(flora.Shrubs, spacing: 2.1f, chance: place => MathF.Abs(Grove(place) - 0.42f) < 0.14f ? 0.8f : 0.3f);
        Scatter(flora.Flowers, spacing: 1.55f, chance: place => Grove(place) < 0.55f ? 0.8f : 0.2f);
        return m_Root;
    }

    private float Between(float min, float max) => float.Lerp(min, max, m_Random.NextSingle());

    /// <summary>High where trees gather and low in the glades between them.</summary>
    private float Grove(Vector2 place) => Noise.At((place / (3.2f * m_Plan.PlantScale)) + m_GroveOffset);

    private void PlaceLandmark(Prop landmark)
    {
        const int TRIES = 200;
        float reach = MathF.Min(m_Plan.Extent, 10 * m_Plan.PlantScale);
        for (int i = 0; i < TRIES; i++)
        {
            // The portrait view shows what lies beyond the board's ends, and little of what lies beside it.
            var inView = new Vector2(Between(-2.6f, 2.6f) * m_Plan.PlantScale, Between(-reach, reach));
            var place = Vector2.Transform(inView, Matrix3x2.CreateRotation(-float.DegreesToRadians(m_Plan.ViewYaw)));
            float gap = DistanceTo(m_Plan.Clearings, place) / m_Plan.PlantScale;
            if ((m_Plan.Clearings.Count == 0 || gap < landmark.Radius + LANDMARK_REACH) && TryPlace(landmark, place, 1))
            {
                return;
            }
        }
    }

    private void Scatter(IReadOnlyList<Prop> props, float spacing, Func<Vector2, float> chance)
    {
        float step = spacing * m_Plan.PlantScale;
        for (float z = -m_Plan.Extent; z < m_Plan.Extent; z += step)
        {
            for (float x = -m_Plan.Extent; x < m_Plan.Extent; x += step)
            {
                var place = new Vector2(x + Between(0, step), z + Between(0, step));
                if (m_Random.NextSingle() < chance(place))
                {
                    TryPlace(props[m_Random.Next(props.Count)], place, Between(0.8f, 1.15f));
                }
            }
        }
    }

    private bool TryPlace(Prop prop, Vector2 place, float size)
    {
        float scale = size * m_Plan.PlantScale;
        float radius = prop.Radius * scale;
        if (DistanceTo(m_Plan.Clearings, place) < radius + (prop.Height * scale * MARGIN_PER_HEIGHT)
            || (prop.CastsShadow && DistanceTo(m_Plan.Lawns, place) < radius)
            || IsTaken(place, radius))
        {
            return false;
        }

        m_Taken.Add((place, radius));
        MeshRenderer model = m_Root.AddModel("Scenery", prop.Mesh, localPosition: new Vector3(place.X, 0, place.Y));
        model.CastsShadow = prop.CastsShadow;
        model.Owner.LocalScale = new Vector3(scale);
        model.Owner.LocalEulerAngles = new Vector3(0, Between(0, 360), 0);
        return true;
    }

    private bool IsTaken(Vector2 place, float radius)
    {
        foreach (var (other, otherRadius) in m_Taken)
        {
            if (Vector2.DistanceSquared(place, other) < (radius + otherRadius) * (radius + otherRadius))
            {
                return true;
            }
        }

        return false;
    }

    private static float DistanceTo(IReadOnlyList<Rect> areas, Vector2 place)
    {
        float nearest = float.PositiveInfinity;
        for (int i = 0; i < areas.Count; i++)
        {
            nearest = MathF.Min(nearest, areas[i].DistanceTo(place));
        }

        return nearest;
    }
}
