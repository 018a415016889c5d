namespace Runnel.Ui;

/// <summary>A button that raises an event on the bus.</summary>
public sealed class CommonButton : Component
{
    /// <summary>The button; unless one is given, that of the same object.</summary>
    public Button button
    {
        get => field ??= Owner.Get<Button>();
        init;
    }

    /// <summary>Makes raising an event the only thing that a click does.</summary>
    public void SetEvent(string eventName)
    {
        button.RemoveListeners();
        button.Clicked += () => EventController.RaiseEvent(eventName);
    }
}
