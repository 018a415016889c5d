namespace Runnel.Core;

/// <summary>A controller of the bus: it registers as its own type, and is active with its object.</summary>
public abstract class BaseController<TSelf> : _BaseBehaviour, IController, IEventBehaviour
    where TSelf : BaseController<TSelf>
{
    public void LocateController() => Controllers.Add((TSelf)this);

    public bool IsActive() => Owner.IsActiveSelf;
}
