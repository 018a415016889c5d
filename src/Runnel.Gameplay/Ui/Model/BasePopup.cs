namespace Runnel.Ui;

/// <summary>A screen whose panel scales in and out over a dark backdrop.</summary>
public class BasePopup : ScreenUI
{
    public Button? btnClose;

    /// <summary>The backdrop.</summary>
    public required SceneObject blackPanel;

    /// <summary>What scales.</summary>
    public required SceneObject mainPanel;

    public bool isHaveAnim = true;
    public bool isShowBlackPanel = true;

    /// <summary>The seconds that the panel takes to scale.</summary>
    public float TWEEN_TIME = 0.3f;

    private string TweenId => "Anim" + Owner.Id;

    /// <summary>Scales the popup in, from the start again if it is shown.</summary>
    public override void Show()
    {
        Tweens.Kill(TweenId);
        MarkShown(true);
        Owner.SetActive(true);
        blackPanel.SetActive(isShowBlackPanel);
        mainPanel.LocalScale = isHaveAnim ? Vector3.Zero : Vector3.One;
        ScalePanel(Vector3.One, Ease.InQuad, () => onShowDone?.Invoke());
        Announce(isShow: true, isFromShowOrHide: true);
    }

    public override void Hide()
    {
        Tweens.Kill(TweenId);
        MarkShown(false);
        ScalePanel(Vector3.Zero, Ease.InBack, () =>
        {
            Owner.SetActive(false);
            onHideDone?.Invoke();
        });
        Announce(isShow: false, isFromShowOrHide: true);
    }

    protected override void OnCreate() => SetAnswer(btnClose, OnHideClick);

    /// <summary>What the close button does.</summary>
    protected virtual void OnHideClick() => Hide();

    /// <summary>Binds a button that ends the popup. A tap while the panel shrinks is no second answer.</summary>
    protected void SetAnswer(Button? button, Action action) => SetEvent(button, () =>
    {
        if (IsShow)
        {
            action();
        }
    });

    private void ScalePanel(Vector3 scale, Ease ease, Action onDone)
    {
        if (isHaveAnim)
        {
            mainPanel.ScaleTo(scale, TWEEN_TIME).WithEase(ease).WithId(TweenId).OnComplete(onDone);
        }
        else
        {
            onDone();
        }
    }
}
