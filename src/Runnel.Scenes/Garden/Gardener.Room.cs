/*
 * Finds out whether a thing fits and, if so, adds its model. TryPlace tests a circle on the
 * ground, and the spots that its body, top and shadow cover, against the path, the buttons, the
 * clearings and what stands already. The two lists of circles are its memory, and they grow only
 * when it succeeds, so a caller may simply try again elsewhere. Things to be kept in sight have to
 * come before the plants, since only later things are tested against them.
 */
namespace Runnel.Scenes;

// Whether there is room for a thing, on the ground and on the screen.
internal sealed partial class Gardener
{
    /// <summary>The viewport's areas behind the top bar and the hint button, which are left to the lawn.</summary>
    private static readonly Rect[] s_Buttons = [new(0.03f, 0.9f, 0.94f, 0.075f), new(0.39f, 0.075f, 0.23f, 0.125f)];

    private readonly PropertyBlock m_Stance = new();
    private readonly List<(Vector2 Place, float Radius)> m_Taken = [];
    private readonly List<(Vector2 Place, float Radius)> m_KeptInSight = [];

    private bool TryPlace(Prop prop, Vector2 place, float size, float yaw, bool isKeptInSight = false)
    {
        float scale = size * Scale;
        var (radius, height) = (prop.Radius * scale, prop.Height * scale);
        // The spot on the lawn that a point six tenths of the way up hides, so that tests on the
        // ground also answer for the screen.
        Vector2 body = place + (m_View.Rise * height * 0.6f);
        if (MathF.Abs(FromPath(place)) < 1 + (0.75f * radius / (PATH_HALF_WIDTH * Scale))
            || ((prop.CastsShadow || isKeptInSight) && IsBehindButton(body, radius))
            || DistanceToClearing(place) < radius
            || DistanceToClearing(body) < radius * 1.15f
            || DistanceToClearing(place + (m_View.Rise * height)) < radius / 2
            || DistanceToClearing(place + (m_View.Shadow * height * 0.6f)) < radius / 2
            || Touches(m_KeptInSight, body, radius * 0.8f)
            || Touches(m_Taken, place, radius * (isKeptInSight ? 1 : prop.Solidity)))
        {
            return false;
        }

        // Solidity shrinks both circles and so lets crowns overlap: two broadleaf trees of radius
        // 0.6 at scale 1 need only 2 * 0.6 * 0.66 = 0.79 between their trunks.
        m_Taken.Add((place, radius * prop.Solidity));
        if (isKeptInSight)
        {
            m_KeptInSight.Add((body, radius));
        }

        MeshRenderer model = m_Root.AddModel("Scenery", prop.Mesh, prop.Material, new Vector3(place.X, 0, place.Y));
        (model.CastsShadow, model.Block) = (prop.CastsShadow, m_Stance);
        (model.Owner.LocalScale, model.Owner.LocalEulerAngles) = (new Vector3(scale), new Vector3(0, yaw, 0));
        if (prop.Rotor is var (mesh, hub, spin))
        {
            MeshRenderer rotor = model.Owner.AddModel("Rotor", mesh, prop.Material, hub);
            (rotor.CastsShadow, rotor.Block) = (false, m_Stance);
            rotor.Owner.Add(new AutoRotate { rotateVector = spin });
        }

        return true;
    }

    private bool IsBehindButton(Vector2 place, float radius)
    {
        Vector2 middle = m_View.ToViewport(place);
        Vector2 reach = m_View.ToViewport(place + ((m_View.Right + m_View.Up) * radius)) - middle;
        foreach (Rect button in s_Buttons)
        {
            // Growing the button by the body's reach on every side leaves a single point to test:
            // with a reach of 0.02, a width of 0.23 becomes 0.27.
            if (Rect.Around(button.Center, button.Size + (2 * reach)).DistanceTo(middle) == 0)
            {
                return true;
            }
        }

        return false;
    }

    private static bool Touches(List<(Vector2 Place, float Radius)> circles, Vector2 place, float radius)
    {
        // The latest are the nearest, since the garden is planted row by row.
        for (int i = circles.Count - 1; i >= 0; i--)
        {
            float reach = radius + circles[i].Radius;
            if (Vector2.DistanceSquared(place, circles[i].Place) < reach * reach)
            {
                return true;
            }
        }

        return false;
    }

    private float DistanceToClearing(Vector2 place)
    {
        // Without clearings this stays infinite, which passes the tests in TryPlace and counts as
        // no openness in Wood.
        float nearest = float.PositiveInfinity;
        for (int i = 0; i < m_Plan.Clearings.Count; i++)
        {
            nearest = MathF.Min(nearest, m_Plan.Clearings[i].DistanceTo(place));
        }

        return nearest;
    }
}
