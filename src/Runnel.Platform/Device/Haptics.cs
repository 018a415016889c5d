namespace Runnel.Platform;

/// <summary>The vibrations that the game asks for.</summary>
public enum HapticKind
{
    Success,
    Failure,
    MediumImpact,
}

/// <summary>The phone's vibration motor.</summary>
public interface IHaptics
{
    /// <summary>Plays one vibration.</summary>
    void Play(HapticKind kind);
}

/// <summary>A desktop has no motor, so each vibration is a line in the log.</summary>
public sealed class LoggedHaptics : IHaptics
{
    public void Play(HapticKind kind) => Log.Info($"Haptic: {kind}");
}
