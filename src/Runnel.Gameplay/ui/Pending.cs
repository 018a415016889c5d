// Declarations only: the shape that the rest of the game compiles against until this part of it is written.
namespace Runnel.Ui;

public class ScreenUI : _BaseBehaviour;
public sealed class ButtonRewardAds : _BaseBehaviour;
public sealed class ScreenInGame : ScreenUI
{
    public Image fadeIn = null!;
    public ButtonRewardAds btnHint = null!;
    public void SetCountdownHintSuggestion() { }
}
public sealed class ScreenLevelWin : ScreenUI { public Image background = null!; }
public sealed class ScreenLevelLose : ScreenUI;
public sealed class UIGroup : _BaseBehaviour
{
    /// <summary>
    /// The null! only quiets the compiler: the field stays null until something assigns it.
    /// </summary>
    public Label textHello = null!;
    public ScreenLevelWin screenLevelWinCloud = null!;
    /// <summary>
    /// Asks Pool on each read and keeps no copy here, as do the two properties below. By contrast,
    /// screenLevelWinCloud is a plain field of the same type as ScreenLevelWin and has to be
    /// assigned separately.
    /// </summary>
    public ScreenInGame ScreenInGame => Pool.Get<ScreenInGame>();
    public ScreenLevelWin ScreenLevelWin => Pool.Get<ScreenLevelWin>();
    public ScreenLevelLose ScreenLevelLose => Pool.Get<ScreenLevelLose>();
    /// <summary>
    /// Constantly false, so a caller that holds back while this is true never does.
    /// </summary>
    public bool IsPauseGame() => false;
}
public enum DayType { Prev, Current, Next }
public sealed class DailyChallengeDateItem : _BaseBehaviour { public DateTime itemDateTime; public DayType dayType; }
public sealed class BannerAdsUI : BaseBehaviour { public void SetSize(float size) { } }
public class Indicator : _BaseBehaviour
{
    public SceneObject animObject = null!;
    /// <summary>
    /// The base ignores ticks. StepsIndicator overrides this to write its counter and call Pulse.
    /// </summary>
    public virtual void SetTick(int max, int count) { }
    public void Pulse() { }
}
