namespace Runnel.Scenes;

/// <summary>Decides where everything in one garden stands.</summary>
internal sealed partial class Gardener
{
    private const float POND_CHANCE = 0.65f;
    private const float PATH_CHANCE = 0.7f;
    private const float PATH_HALF_WIDTH = 0.42f;

    private readonly SceneObject m_Root;
    private readonly GardenPlan m_Plan;
    private readonly GardenView m_View;
    private readonly Random m_Random;
    private readonly Vector2 m_NoiseOffset;
    private readonly bool m_HasPath;

    public Gardener(SceneObject root, GardenPlan plan, GardenView view)
    {
        // Generators with neighbouring seeds begin alike, so the seed is spread first.
        (m_Root, m_Plan, m_View, m_Random) = (root, plan, view, new Random(unchecked(plan.Seed * 7919) ^ 0x5EED));
        m_NoiseOffset = new Vector2(Between(0, 100), Between(0, 100));
        m_HasPath = m_Random.NextSingle() < PATH_CHANCE && plan.HasPath;
        m_Stance.Set("_GroundY", root.Position.Y);
        m_Stance.Set("_Lean", view.Lean);
    }

    private float Scale => m_Plan.PlantScale;

    public void Plant(Flora flora)
    {
        MeshRenderer lawn = m_Root.AddModel("Lawn", Lawn.Build(m_Plan.Extent, Scale, Wood, FromPath), flora.Lawn);
        lawn.CastsShadow = false;
        lawn.OwnMesh();

        Feature(flora.Buildings[(int)((uint)m_Plan.Seed % flora.Buildings.Count)]);
        if (m_Random.NextSingle() < POND_CHANCE)
        {
            Feature(flora.Pond);
        }

        Feature(flora.Ornaments[m_Random.Next(flora.Ornaments.Count)]);
        Scatter(flora.Trees, spacing: 0.72f, place => Wood(place) > 0.52f ? 0.9f : 0.03f);
        Scatter(flora.Shrubs, spacing: 0.8f, place => Wood(place) > 0.45f || IsBorder(place) ? 0.42f : 0.04f);
        Scatter(flora.Flowers, spacing: 0.7f, place => IsBorder(place) || Drift(place) > 0.55f ? 0.75f : 0.1f);
    }

    private float Between(float min, float max) => float.Lerp(min, max, m_Random.NextSingle());

    /// <summary>
    /// From 0 in a glade to 1 among trees, which gather towards the sides of the view and so frame it.
    /// </summary>
    private float Wood(Vector2 place)
    {
        float sideways = MathF.Min(MathF.Abs(m_View.ToViewport(place).X - 0.5f) * 2, 1);
        float openness = Math.Clamp(1 - (DistanceToClearing(place) / Scale), 0, 1);
        float wood = (0.75f * Noise.At((place / (2.6f * Scale)) + m_NoiseOffset)) + (0.36f * sideways * sideways);
        return float.Lerp(MathF.Min(wood + 0.04f, 1), 0.42f, openness);
    }

    /// <summary>High where flowers grow thickly.</summary>
    private float Drift(Vector2 place) => Noise.At((place / (1.5f * Scale)) - m_NoiseOffset);

    private bool IsBorder(Vector2 place) => DistanceToClearing(place) < 0.75f * Scale;

    /// <summary>How far to one side of the path a place lies, in halves of its width.</summary>
    private float FromPath(Vector2 place)
    {
        const float NOWHERE = 100;
        float along = Vector2.Dot(place, m_View.Up) / Scale;
        float middle = 1.7f * MathF.Sin((along * 0.55f) + m_NoiseOffset.X);
        return m_HasPath ? ((Vector2.Dot(place, m_View.Right) / Scale) - middle) / PATH_HALF_WIDTH : NOWHERE;
    }

    /// <summary>Puts something where the player sees the whole of it, if there is such a place.</summary>
    private void Feature(Prop prop)
    {
        const int TRIES = 80;
        for (int i = 0; i < TRIES; i++)
        {
            Vector2 place = m_View.PlaceAt(new Vector2(Between(0.13f, 0.87f), Between(0.1f, 0.87f)));
            float size = float.Lerp(1.05f, 0.7f, (float)i / TRIES);
            if (TryPlace(prop, place, size, m_View.Yaw + Between(-28, 28), isKeptInSight: true))
            {
                return;
            }
        }
    }

    private void Scatter(IReadOnlyList<Prop> props, float spacing, Func<Vector2, float> chance)
    {
        float step = spacing * Scale;
        for (float z = -m_Plan.Extent; z < m_Plan.Extent; z += step)
        {
            for (float x = -m_Plan.Extent; x < m_Plan.Extent; x += step)
            {
                var place = new Vector2(x + Between(0, step), z + Between(0, step));
                if (MayBeSeen(place) && m_Random.NextSingle() < chance(place))
                {
                    TryPlace(props[KindAt(place, props.Count)], place, Between(0.72f, 1.08f), Between(0, 360));
                }
            }
        }
    }

    /// <summary>Most plants are of the same kind as their neighbours.</summary>
    private int KindAt(Vector2 place, int kinds)
    {
        Vector2 patch = (place / (1.8f * Scale)) + m_NoiseOffset + new Vector2(m_Plan.Extent);
        return (int)(kinds * (m_Random.Next(3) == 0 ? m_Random.NextSingle() : Noise.Hash((int)patch.X, (int)patch.Y)));
    }

    /// <summary>
    /// A camera that moves, as the classic one does for its intro and its win, stays within a wider frame.
    /// </summary>
    private bool MayBeSeen(Vector2 place)
    {
        Vector2 fromMiddle = Vector2.Abs(m_View.ToViewport(place) - new Vector2(0.5f));
        return MathF.Max(fromMiddle.X, fromMiddle.Y) < (m_Plan.IsCameraStill ? 0.6f : 1.3f);
    }
}
