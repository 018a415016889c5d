namespace Runnel.Engine;

/// <summary>One particle, in its emitter's space.</summary>
public record struct Particle(Vector3 Position, Vector3 Velocity, Color Color, float Size, float Lifetime)
{
    /// <summary>The seconds since its birth.</summary>
    public float Age { get; set; }

    /// <summary>Degrees about the line of sight.</summary>
    public float Angle { get; set; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; set; }
}

/// <summary>Emits and moves small flat shapes that face the camera.</summary>
public sealed class ParticleEmitter : Component
{
    [NotCopied]
    private Particle[] m_Particles = [];
    private float m_PlayTime;
    private float m_Owed;

    /// <summary>How the particles behave. Change it with a <c>with</c> expression.</summary>
    public required ParticleStyle Style { get; set; }

    /// <summary>Whether a play starts over when its time is up.</summary>
    public bool IsLooping { get; set; }

    /// <summary>Whether it plays whenever its object becomes active.</summary>
    public bool PlaysOnActivate { get; set; }

    /// <summary>Whether the object is destroyed once a play has run out.</summary>
    public bool DestroysWhenDone { get; set; }

    /// <summary>The colours between which each new particle draws its own.</summary>
    public (Color Min, Color Max) StartColors { get; set; } = (Color.White, Color.White);

    /// <summary>Whether new particles are being born.</summary>
    [field: NotCopied]
    public bool IsPlaying { get; private set; }

    /// <summary>The number of live particles.</summary>
    [field: NotCopied]
    public int Count { get; private set; }

    /// <summary>The live particles.</summary>
    public ReadOnlySpan<Particle> Particles => m_Particles.AsSpan(0, Count);

    /// <summary>Gives every new particle one colour.</summary>
    public void SetStartColor(Color color) => StartColors = (color, color);

    /// <summary>Starts a play from its beginning; live particles stay.</summary>
    public void Play()
    {
        (IsPlaying, m_PlayTime) = (true, 0);
        Emit(Style.Burst);
    }

    /// <summary>Stops emitting; live particles run out.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Stops emitting and removes the live particles.</summary>
    public void Clear() => (IsPlaying, Count) = (false, 0);

    protected override void OnActivate()
    {
        Clear();
        if (PlaysOnActivate)
        {
            Play();
        }
    }

    protected internal override void OnFrame()
    {
        Move(Time.Delta);
        if (IsPlaying)
        {
            m_Owed += Style.Rate * Time.Delta;
            Emit((int)m_Owed);
            m_Owed %= 1;
            m_PlayTime += Time.Delta;
            IsPlaying = m_PlayTime < Style.Duration;
            if (!IsPlaying && IsLooping)
            {
                Play();
            }
        }
        else if (DestroysWhenDone && Count == 0)
        {
            Owner.Destroy();
        }
    }

    private void Move(float seconds)
    {
        for (int i = Count - 1; i >= 0; i--)
        {
            ref Particle particle = ref m_Particles[i];
            particle.Age += seconds;
            if (particle.Age >= particle.Lifetime)
            {
                particle = m_Particles[--Count];
                continue;
            }

            Vector3 slowed = particle.Velocity * MathF.Max(0, 1 - (Style.Drag * seconds));
            particle.Velocity = slowed - (Vector3.UnitY * Style.Gravity * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
        }
    }

    private void Emit(int count)
    {
        ParticleStyle style = Style;
        if (m_Particles.Length < style.Capacity)
        {
            Array.Resize(ref m_Particles, style.Capacity);
        }

        for (; count > 0 && Count < style.Capacity; count--)
        {
            var (sin, cos) = MathF.SinCos(Rng.Range(0f, MathF.Tau));
            Vector3 position = Rng.Range(-style.Area / 2, style.Area / 2) + (new Vector3(cos, 0, sin) * style.Radius);
            Vector3 velocity =
                Vector3.Normalize(style.Direction + (Rng.Direction() * style.Scatter)) * style.Speed.Draw();
            Color color = Color.Lerp(StartColors.Min, StartColors.Max, Rng.Range(0f, 1f))
                * (style.Palette.Count > 0 ? style.Palette[Rng.Range(0, style.Palette.Count)] : Color.White);
            float spin = style.Spin.Draw();
            m_Particles[Count++] = new Particle(position, velocity, color, style.Size.Draw(), style.Lifetime.Draw())
            {
                Spin = spin,
                Angle = spin == 0 ? 0 : Rng.Range(0f, 360f),
            };
        }
    }
}
