/*
 * Builds one object with the two effects that are drawn on the screen instead of on a board.
 * Confetti is a ConfettiGroup with one child emitter for each burst, and the clouds are a looping
 * emitter that CloudsParticles holds. Both styles set IsOnScreen, and the confetti emitters share
 * a single style.
 */
namespace Runnel.Scenes;

/// <summary>The effects that are drawn over the whole view, whichever board and camera is in use.</summary>
public static class ScreenEffects
{
    private const int CONFETTI_BURSTS = 6;

    /// <summary>
    /// The capacity equals the burst, so no square is dropped; raise them together. All six bursts
    /// at once make 420 squares.
    /// </summary>
    private static readonly ParticleStyle s_Confetti = new()
    {
        Shape = ParticleShape.Square,
        IsOnScreen = true,
        Duration = 0,
        Burst = 70,
        Capacity = 70,
        Lifetime = (1.6f, 2.6f),
        Scatter = 2.5f,
        Speed = (2, 7),
        Gravity = 3.2f,
        Drag = 2.4f,
        Size = (0.09f, 0.17f),
        Spin = (-420, 420),
        Palette = Palette.Waters,
    };

    /// <summary>
    /// With lives of 1.25 s on average, 70 a second keeps about 88 puffs alive, under the capacity
    /// of 100.
    /// </summary>
    private static readonly ParticleStyle s_Clouds = new()
    {
        Shape = ParticleShape.Puff,
        IsOnScreen = true,
        Rate = 70,
        Capacity = 100,
        Lifetime = (1, 1.5f),
        Area = new Vector3(8, 11, 0),
        Direction = Vector3.UnitX,
        Scatter = 0.15f,
        Speed = 1,
        Size = (1.7f, 2.8f),
        SizeOverLife = new Curve((0, 0.7f), (0.6f, 1)),
        AlphaOverLife = new Curve((0, 0), (0.2f, 0.95f), (0.6f, 0.95f), (1, 0)),
    };

    /// <summary>The confetti of a win and the clouds of the cloud intro.</summary>
    public static SceneObject Build()
    {
        var effects = new SceneObject("Effects");

        SceneObject confetti = effects.AddChild("Confetti");
        confetti.Add(new ConfettiGroup { areaX = (-2, 2), areaY = (0, 4), radiusNoOverlap = 1.5f });
        for (int i = 0; i < CONFETTI_BURSTS; i++)
        {
            confetti.AddChild("Burst").Add(new ParticleEmitter { Style = s_Confetti });
        }

        // The puffs drift 1 to 1.5 units along +x in a life, so starting 0.8 to the left keeps the
        // bank roughly centred.
        SceneObject clouds = effects.AddChild("Clouds", new Vector3(-0.8f, 0, 0));
        clouds.Add(new CloudsParticles
        {
            ps = clouds.Add(new ParticleEmitter
            {
                Style = s_Clouds,
                IsLooping = true,
                StartColors = (Color.Hex(0xE4F0FA), Color.White),
            }),
        });
        return effects;
    }
}
