namespace Runnel.Water;

/// <summary>The aura that marks a hinted tile or cell.</summary>
public sealed class EffectGridAura : Component
{
    /// <summary>The three layers of the aura.</summary>
    public required ParticleEmitter[] m_PsEffect;

    /// <summary>Shows the aura in a colour until it is disabled.</summary>
    public void StartEffect(Color color)
    {
        foreach (ParticleEmitter layer in m_PsEffect)
        {
            layer.IsLooping = true;
            layer.SetStartColor(color);
            layer.Play();
        }
    }

    /// <summary>Lets the aura run out.</summary>
    public void DisableEffect() => Array.ForEach(m_PsEffect, static layer => layer.IsLooping = false);

    /// <summary>Removes the aura at once.</summary>
    public void OnDestroyMe() => Array.ForEach(m_PsEffect, static layer => layer.Clear());
}
