/*
 * Groups the clips as required fields; SoundController loops background through
 * Config.soundConfig.
 */
namespace Runnel.Core;

/// <summary>The game's five clips.</summary>
public sealed class SoundConfig : BaseConfig
{
    public required AudioClip background;
    public required AudioClip rotatePipe;
    public required AudioClip waterFlow;
    public required AudioClip win;
    public required AudioClip target;
}
