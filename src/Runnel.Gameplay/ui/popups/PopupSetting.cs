namespace Runnel.Ui;

/// <summary>The sound and vibration switches, the feedback mail and the privacy page.</summary>
public sealed class PopupSetting : BasePopup
{
    public required ButtonActive btnSound;
    public required ButtonActive btnVibrate;
    public required Button btnFeedback;
    public required Button btnPrivacy;

    /// <summary>
    /// Says where the mail or the page is, since the system may have no program to show it, or show it out of sight.
    /// </summary>
    public Label? txtWhere;

    public override void Show()
    {
        base.Show();
        ShowWhere(null);
        btnSound.SetActiveState(PlayerData.isSoundOn);
        btnVibrate.SetActiveState(PlayerData.isVibrateOn);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        btnSound.AddEventBtn(OnSoundClick);
        btnVibrate.AddEventBtn(OnVibrateClick);
        btnFeedback.Clicked += () =>
            ShowWhere(Services.SendEmail() is { } draft ? $"Your mail to us is ready in\n{draft}" : null);
        btnPrivacy.Clicked += () =>
            ShowWhere(Services.OpenPrivacyPolicyURL() is { } page ? PrivacyPage.SayWhere(page) : null);
    }

    private void ShowWhere(string? text)
    {
        if (txtWhere is not null)
        {
            txtWhere.Text = text ?? "";
            txtWhere.Owner.SetActive(text is not null);
        }
    }

    private void OnSoundClick()
    {
        PlayerData.SetSoundState(!PlayerData.isSoundOn);
        btnSound.SetActiveState(PlayerData.isSoundOn);
        Services.PushEvent(new TrackingEvent.ClickBtnSound());
    }

    private void OnVibrateClick()
    {
        PlayerData.SetVibrateState(!PlayerData.isVibrateOn);
        btnVibrate.SetActiveState(PlayerData.isVibrateOn);
        Services.PushEvent(new TrackingEvent.ClickBtnVibrate());
    }
}
