/*
 * Sends a tracking event for each answer, and runs one stored callback after every Hide, whichever
 * button led to it.
 */
namespace Runnel.Ui;

/// <summary>Asks for a store review, over the win screen.</summary>
public sealed class PopupRating : BasePopup
{
    public required Button btnNoThank;
    public required Button btnLoveIt;

    private Action? m_OnHide;

    /// <summary>Sets what runs after every hiding of the popup.</summary>
    public void SetEventOnHide(Action? onHide) => m_OnHide = onHide;

    public override void Hide()
    {
        // The callback runs after the base's hiding and stays stored, so it runs again at the next
        // Hide unless SetEventOnHide replaces it or clears it with null.
        base.Hide();
        m_OnHide?.Invoke();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetAnswer(btnLoveIt, OnLoveItClick);
        SetAnswer(btnNoThank, OnNoThankClick);
    }

    protected override void OnHideClick()
    {
        Services.PushEvent(new TrackingEvent.RatingClickClose());
        base.OnHideClick();
    }

    private void OnLoveItClick()
    {
        Services.PushEvent(new TrackingEvent.RatingClickLoveIt());
        // Set by the click alone, whether or not a review is then written.
        PlayerData.isClickedRate = true;
        Services.RateUs();
        Hide();
    }

    private void OnNoThankClick()
    {
        Services.PushEvent(new TrackingEvent.RatingClickNoThank());
        Hide();
    }
}
