/*
 * Holds the particle styles for effects on a board and wraps them in scene objects. AddHintAura
 * hangs its emitters on a given parent and hands them to one EffectGridAura, while Leaves and Dust
 * return loose templates with a single emitter. Only Dust is set to play on activation and to
 * destroy itself when done. The static fields initialise from top to bottom, so a curve or style
 * must stand above the styles that use it, or they would pick up null.
 */
namespace Runnel.Scenes;

/// <summary>The small bursts of particles on a board, sized for tiles one unit wide.</summary>
public static class BoardEffects
{
    /// <summary>
    /// Grows from nothing to full size in the first quarter of a life, then shrinks to nothing: a
    /// particle that lives 0.8 s is largest at 0.2 s.
    /// </summary>
    private static readonly Curve s_SwellAndShrink = new((0, 0), (0.25f, 1), (1, 0));
    /// <summary>
    /// One point makes a constant. The sparks need no fade, because their size already ends at 0.
    /// </summary>
    private static readonly Curve s_Solid = new((0, 1));

    /// <summary>
    /// A ring outlives the 0.6 s duration by half a second, so rings of plays in close succession
    /// overlap, and the capacity leaves room for that. It widens from 1.15 × 0.55 = 0.63 to 1.15, a
    /// little more than a tile.
    /// </summary>
    private static readonly ParticleStyle s_AuraRings = new()
    {
        Shape = ParticleShape.Ring,
        Duration = 0.6f,
        Burst = 1,
        Capacity = 3,
        Lifetime = 1.1f,
        Size = 1.15f,
        SizeOverLife = new Curve((0, 0.55f), (1, 1)),
        AlphaOverLife = new Curve((0, 0), (0.25f, 1), (0.6f, 0.9f), (1, 0)),
    };

    /// <summary>
    /// At 7 a second and a life of at most 1 s, about 7 sparks are alive together, which fits the
    /// capacity of 8. Raise the capacity along with the rate or the lifetime.
    /// </summary>
    private static readonly ParticleStyle s_AuraSparks = new()
    {
        Shape = ParticleShape.Spark,
        Duration = 0.6f,
        Rate = 7,
        Capacity = 8,
        Lifetime = (0.7f, 1),
        Radius = 0.38f,
        Speed = (0.4f, 0.7f),
        Size = (0.24f, 0.36f),
        Spin = (-90, 90),
        SizeOverLife = s_SwellAndShrink,
        AlphaOverLife = s_Solid,
    };

    /// <summary>
    /// Takes the lifetime, speed, spin and curves from the sparks, so a change there changes the
    /// motes too. Their own 14 a second for at most 1 s needs the capacity of 14.
    /// </summary>
    private static readonly ParticleStyle s_AuraMotes = s_AuraSparks with
    {
        Shape = ParticleShape.Disc,
        Rate = 14,
        Capacity = 14,
        Radius = 0.44f,
        Size = (0.06f, 0.1f),
    };

    /// <summary>Adds a hint aura, at rest, at a place that should lie just above the tile's top.</summary>
    public static EffectGridAura AddHintAura(this SceneObject parent, Vector3 localPosition = default)
    {
        SceneObject aura = parent.AddChild("Hint aura", localPosition);
        ParticleStyle[] layers = [s_AuraRings, s_AuraSparks, s_AuraMotes];
        // The emitters are added while this argument is being built, so they are on the object
        // before the EffectGridAura is.
        return aura.Add(new EffectGridAura
        {
            m_PsEffect = Array.ConvertAll(layers, style => aura.Add(new ParticleEmitter { Style = style })),
        });
    }

    /// <summary>The template of the leaves that burst from a tapped wall.</summary>
    public static SceneObject Leaves() => new SceneObject("Leaves").Add(new ParticleEmitter
    {
        Style = new ParticleStyle
        {
            Shape = ParticleShape.Leaf,
            Duration = 0,
            Burst = 14,
            Capacity = 14,
            Lifetime = (0.7f, 0.95f),
            Area = new Vector3(0.3f, 0, 0.3f),
            Scatter = 0.9f,
            Speed = (1.8f, 3),
            Gravity = 2.4f,
            Drag = 2.6f,
            Size = (0.18f, 0.3f),
            Spin = (-260, 260),
        },
    }).Owner;

    /// <summary>The template of the puff under a classic tile that lands or turns. A copy removes itself.</summary>
    public static SceneObject Dust() => new SceneObject("Dust").Add(new ParticleEmitter
    {
        PlaysOnActivate = true,
        DestroysWhenDone = true,
        StartColors = (Palette.Stone, Palette.Panel),
        Style = new ParticleStyle
        {
            Shape = ParticleShape.Puff,
            Duration = 0,
            Burst = 12,
            Capacity = 12,
            Lifetime = (0.4f, 0.65f),
            Radius = 0.56f,
            Scatter = 0.6f,
            Speed = (0.7f, 1.3f),
            Drag = 3,
            Size = (0.28f, 0.46f),
            Spin = (-60, 60),
            SizeOverLife = new Curve((0, 0.4f), (0.5f, 1)),
            AlphaOverLife = new Curve((0.3f, 0.8f), (1, 0)),
        },
    }).Owner;
}
