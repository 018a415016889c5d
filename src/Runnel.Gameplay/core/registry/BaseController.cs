namespace Runnel.Core;

/// <summary>What every controller of the bus has in common: it registers as its own type, and is active with its object.</summary>
public abstract class BaseController<TSelf> : _BaseBehaviour, IController, IEventBehaviour
    where TSelf : BaseController<TSelf>
{
    public void LocateController() => Controllers.Add((TSelf)this);

    public bool IsActive() => Owner.IsActiveSelf;
}
