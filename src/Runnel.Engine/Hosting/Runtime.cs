namespace Runnel.Engine;

/// <summary>
/// The services of the running game. Every project imports these members, so code reads <c>Time.Delta</c> or
/// <c>Log.Info(...)</c>. A process runs one <see cref="Host"/> at a time, and each new host brings a fresh set.
/// </summary>
public static class Runtime
{
    /// <summary>The program's identity, folders, pause and quit.</summary>
    public static Application App { get; internal set; } = null!;

    /// <summary>Frame times and dates.</summary>
    public static Clock Time { get; internal set; } = null!;

    /// <summary>The pointer and the keyboard, as of this frame.</summary>
    public static InputState Input { get; internal set; } = null!;

    /// <summary>The live scene objects.</summary>
    public static SceneGraph Scene { get; internal set; } = null!;

    /// <summary>The immediate-mode overlay.</summary>
    public static OverlayLayer Overlay { get; internal set; } = null!;

    /// <summary>The running tweens.</summary>
    public static TweenRunner Tweens { get; internal set; } = null!;

    /// <summary>The stored preferences.</summary>
    public static Preferences Prefs { get; internal set; } = null!;

    /// <summary>The assets that the game loads by path.</summary>
    public static ResourceLibrary Resources { get; internal set; } = null!;

    /// <summary>The generator for cosmetic draws. Nothing that shapes a level may come from it.</summary>
    public static CosmeticRandom Rng { get; internal set; } = new(0);

    /// <summary>The log. It works without a host too, for tools that only read content.</summary>
    public static Logger Log { get; internal set; } = new();

    internal static RoutineRunner Routines { get; set; } = null!;

    internal static AudioMixer Mixer { get; set; } = null!;

    /// <summary>Counts the hosts made so far; <see cref="PerRun{T}"/> values belong to one of them.</summary>
    internal static int RunNumber { get; set; }
}
