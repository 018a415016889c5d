namespace Runnel.Ui;

/// <summary>A switch with one look for on and one for off.</summary>
public sealed class ButtonActive : Component
{
    public required Button btn;
    public required SceneObject activePanel;
    public required SceneObject deactivePanel;

    private bool m_IsActive;

    /// <summary>Adds a click listener that flips the look and then runs an action.</summary>
    public void AddEventBtn(Action? onClick) => btn.Clicked += OnClick + onClick;

    public void OnClick() => SetActiveState(!m_IsActive);

    public void SetActiveState(bool isActive)
    {
        m_IsActive = isActive;
        SetActiveState();
    }

    /// <summary>Shows the look of the present state.</summary>
    public void SetActiveState()
    {
        activePanel.SetActive(m_IsActive);
        deactivePanel.SetActive(!m_IsActive);
    }
}
