namespace Runnel.Ui;

/// <summary>A break in a half-solved level, which shows the board and lets an interstitial play.</summary>
public sealed class PopupMidGame : BasePopup
{
    public required Button btnContinue;

    /// <summary>Shows the captured screen.</summary>
    public required RawImage gamePlayShow;

    public void SetGameGamePlayShowTexture(Texture texture) => gamePlayShow.Texture = texture;

    public override void Show()
    {
        base.Show();
        Game.SetTimeShowPopupMidGame();
        Services.PushEvent(new TrackingEvent.ShowPopupMidGame());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetAnswer(btnContinue, OnContinueClick);
    }

    private void OnContinueClick()
    {
        EventController.RaiseEvent(EventList.GamePlay.ON_SHOW_INTER, new EventParam(this, new Action(Hide)));
        Services.PushEvent(new TrackingEvent.ClickBtnContinuePopupMidGame());
    }
}
