namespace Runnel.Ui;

/// <summary>The sound and vibration switches, the feedback mail and the privacy page.</summary>
public sealed class PopupSetting : BasePopup
{
    public required ButtonActive btnSound;
    public required ButtonActive btnVibrate;
    public required Button btnFeedback;
    public required Button btnPrivacy;

    public override void Show()
    {
        base.Show();
        btnSound.SetActiveState(PlayerData.isSoundOn);
        btnVibrate.SetActiveState(PlayerData.isVibrateOn);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        btnSound.AddEventBtn(OnSoundClick);
        btnVibrate.AddEventBtn(OnVibrateClick);
        btnFeedback.Clicked += () => Services.SendEmail();
        btnPrivacy.Clicked += () => Services.OpenPrivacyPolicyURL();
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
