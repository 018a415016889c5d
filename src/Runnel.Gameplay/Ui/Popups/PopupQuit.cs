namespace Runnel.Ui;

/// <summary>Asks whether to leave the daily challenge, and holds its timer meanwhile.</summary>
public sealed class PopupQuit : BasePopup
{
    public required Button btnYes;
    public required Button btnNo;

    public override void Show()
    {
        SetActiveInteractableButton(true);
        base.Show();
    }

    /// <summary>Makes both answers accept or refuse clicks.</summary>
    public void SetActiveInteractableButton(bool isActive) => btnYes.IsInteractable = btnNo.IsInteractable = isActive;

    protected override void OnCreate()
    {
        base.OnCreate();
        SetEvent(btnYes, OnYesClick);
        SetEvent(btnNo, Close);

        // On the events, so that the timer is also let go when another screen switches the popup off.
        onShow += () => UI.ScreenInGame.dailyChallengeCountdown.SetPause(true);
        onHide += () => UI.ScreenInGame.dailyChallengeCountdown.SetPause(false);
    }

    private void OnYesClick()
    {
        Close();
        GamePlayMain.ExitLevel(static () =>
        {
            Services.PushEvent(new TrackingEvent.QuitDaily());
            Game.ResetDailyChallengeType();
            Game.isShowDailyInMain = true;
        });
    }

    private void Close()
    {
        SetActiveInteractableButton(false);
        Hide();
    }
}
