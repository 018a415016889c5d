namespace Runnel.Ui;

/// <summary>Hears a change of focus; the flag is set when the screen's own showing or hiding caused it.</summary>
public delegate void BoolEvent(bool isFromShowOrHide);

/// <summary>A screen or a popup: whether it is shown, whether it has the focus, and when it was shown.</summary>
public class ScreenUI : _BaseBehaviour
{
    /// <summary><see cref="UIGroup.ShowScreen"/> switches every screen off before it shows this one.</summary>
    public bool isHideAllOtherScreen;

    /// <summary>The screens that leave with their transition when this one is shown.</summary>
    public List<ScreenUI> listHideHaveEffect = [];

    /// <summary>The screens that are switched off at once when this one is shown.</summary>
    public List<ScreenUI> listHideNoEffect = [];

    /// <summary>The buttons that switch themselves off when clicked, until the screen is shown again.</summary>
    public List<Button> listButtonHideOnClick = [];

    /// <summary>Raised when the screen starts to count as shown.</summary>
    public Action? onShow;

    /// <summary>Raised when it stops counting as shown.</summary>
    public Action? onHide;

    /// <summary>Raised when its show transition has ended; without one, before <see cref="onShow"/>.</summary>
    public Action? onShowDone;

    /// <summary>Raised when its hide transition has ended; without one, before <see cref="onHide"/>.</summary>
    public Action? onHideDone;

    public BoolEvent? onHaveFocus;
    public BoolEvent? onLostFocus;

    /// <summary>Whether the screen counts as shown. Its object stays active a little longer, while it leaves.</summary>
    public bool IsShow { get; private set; }

    public bool IsHide => !IsShow;

    /// <summary>Its rank, from 1, among the shown screens at the moment that it was shown.</summary>
    public int ShowOrder { get; private set; }

    public bool IsFocus { get; private set; }

    /// <summary>Whether play is paused while the screen is shown.</summary>
    public virtual bool IS_PAUSE_GAME => true;

    /// <summary>Registers the screen under its own type.</summary>
    public virtual void LocateScreen()
    {
        Pool.Set(GetType(), this);
        IsShow = Owner.IsActiveSelf;
    }

    /// <summary>Shows the screen through its transition, unless it is shown.</summary>
    public virtual void Show()
    {
        if (IsHide)
        {
            MarkShown(true);
            ShowButtonHideOnClick();
            EffectUI.DoShowHide(Owner, isShow: true, _ => onShowDone?.Invoke());
            Announce(isShow: true, isFromShowOrHide: true);
        }
    }

    /// <summary>Hides the screen through its transition, unless it is hidden.</summary>
    public virtual void Hide()
    {
        if (IsShow)
        {
            MarkShown(false);
            EffectUI.DoShowHide(Owner, isShow: false, _ => onHideDone?.Invoke());
            Announce(isShow: false, isFromShowOrHide: true);
        }
    }

    /// <summary>Switches the screen on or off at once, whatever its state.</summary>
    public virtual void SetActive(bool isActive)
    {
        MarkShown(isActive);
        Owner.SetActive(isActive);
        (isActive ? onShowDone : onHideDone)?.Invoke();
        Announce(isActive, isFromShowOrHide: false);
    }

    public virtual void HaveFocus()
    {
        if (!IsFocus)
        {
            IsFocus = true;
            onHaveFocus?.Invoke(false);
        }
    }

    public virtual void LostFocus()
    {
        if (IsFocus)
        {
            IsFocus = false;
            onLostFocus?.Invoke(false);
        }
    }

    public void SetShowOrder(int order) => ShowOrder = order;

    /// <summary>Makes an action the only thing that a button does, after hiding itself if it is listed to.</summary>
    public void SetEvent(Button? button, Action? action)
    {
        if (button is null)
        {
            return;
        }

        button.RemoveListeners();
        if (listButtonHideOnClick.Contains(button))
        {
            button.Clicked += () => button.Owner.SetActive(false);
        }

        button.Clicked += action;
    }

    /// <summary>Brings back the buttons that hid themselves.</summary>
    public void ShowButtonHideOnClick() => listButtonHideOnClick.ForEach(button => button.Owner.SetActive(true));

    public void TestShow() => Show();

    public void TestHide() => Hide();

    /// <summary>Binds a button that can be clicked once each time the screen is shown.</summary>
    protected void SetEventHideOnClick(Button button, Action action)
    {
        listButtonHideOnClick.Add(button);
        SetEvent(button, action);
    }

    private protected void MarkShown(bool isShow) => IsShow = IsFocus = isShow;

    private protected void Announce(bool isShow, bool isFromShowOrHide)
    {
        (isShow ? onShow : onHide)?.Invoke();
        (isShow ? onHaveFocus : onLostFocus)?.Invoke(isFromShowOrHide);
    }
}
