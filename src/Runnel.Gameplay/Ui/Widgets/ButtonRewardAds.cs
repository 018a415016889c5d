namespace Runnel.Ui;

/// <summary>A button that plays a rewarded ad and acts when the reward is granted.</summary>
public sealed class ButtonRewardAds : _BaseBehaviour
{
    public required Button btn;

    /// <summary>Shown while what the button gives is already in force.</summary>
    public SceneObject? activePanel;

    /// <summary>Shown while it is still to be earned.</summary>
    public SceneObject? deactivePanel;

    private bool m_IsActive;

    /// <summary>Makes the ad, and then an action, the only thing that a click does.</summary>
    public void AddEventClick(Action onWatchAdsDone)
    {
        btn.RemoveListeners();
        btn.Clicked += () =>
        {
            if (!m_IsActive)
            {
                Services.ShowRewardAds(onWatchAdsDone, null, true);
            }
        };
    }

    /// <summary>Says whether the reward is in force. While it is, clicks do nothing.</summary>
    public void SetActive(bool isActive)
    {
        m_IsActive = isActive;
        activePanel?.SetActive(isActive);
        deactivePanel?.SetActive(!isActive);
    }
}
