namespace Runnel.Ui;

/// <summary>The sound and vibration switches, the feedback mail and the privacy page.</summary>
public sealed class PopupSetting : BasePopup
{
    private const string MAIL_LEAD = "Your mail to us is ready in";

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
        txtWhere?.Owner.SetActive(false);
        btnSound.SetActiveState(PlayerData.isSoundOn);
        btnVibrate.SetActiveState(PlayerData.isVibrateOn);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        btnSound.AddEventBtn(OnSoundClick);
        btnVibrate.AddEventBtn(OnVibrateClick);
        btnFeedback.Clicked += () => ShowWhere(MAIL_LEAD, Services.SendEmail());
        btnPrivacy.Clicked += () => ShowWhere(
            PrivacyPage.WHERE_LEAD, Services.OpenPrivacyPolicyURL() is { } page ? PrivacyPage.PlaceOf(page) : null);
    }

    private void ShowWhere(string lead, string? place)
    {
        txtWhere?.Owner.SetActive(place is not null);
        if (txtWhere is not null && place is not null)
        {
            WhereLine.Show(txtWhere, lead, place);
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
