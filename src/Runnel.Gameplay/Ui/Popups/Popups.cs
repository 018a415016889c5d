/*
 * Looks each popup up in Pool by its type at every access, and keeps no reference of its own
 * between calls.
 */
namespace Runnel.Ui;

/// <summary>Where the popups are found.</summary>
public sealed class Popups : _BaseBehaviour
{
    public PopupRating PopupRating => Pool.Get<PopupRating>();

    public PopupSetting PopupSetting => Pool.Get<PopupSetting>();

    public PopupDailyChallenge PopupDailyChallenge => Pool.Get<PopupDailyChallenge>();

    public PopupQuit PopupQuit => Pool.Get<PopupQuit>();

    public PopupMidGame PopupMidGame => Pool.Get<PopupMidGame>();
}
