namespace Runnel.Core;

/// <summary>The skeleton to copy for a new controller. Hang it under the bus in the scene.</summary>
#pragma warning disable IDE1006 // The leading underscore sorts the skeletons before the real types.
public sealed class _EmptyController : BaseController<_EmptyController>, IEventListener, IEventAwake, IEventStart
#pragma warning restore IDE1006
{
    public void OnEventRaise(string gameEvent, EventParam param)
    {
        if (gameEvent == EventList.NONE)
        {
            Log.Info("event none");
        }
    }

    public void BehaviourAwake()
    {
    }

    public void BehaviourStart()
    {
    }
}

/// <summary>The skeleton to copy for a new group.</summary>
#pragma warning disable IDE1006 // The leading underscore sorts the skeletons before the real types.
public sealed class _EmptyGroup : _BaseBehaviour, IGroup
#pragma warning restore IDE1006
{
    public SceneObject? emptyObject;
    public SceneObject? emptyTransform;

    public void LocateGroup() => Pool.Set(this);
}

/// <summary>The skeleton to copy for a new configuration asset.</summary>
#pragma warning disable IDE1006 // The leading underscore sorts the skeletons before the real types.
public sealed class _EmptyConfig : BaseConfig
#pragma warning restore IDE1006
{
    public int configData;
}

/// <summary>The skeleton to copy for a new shared record.</summary>
public sealed class Empty : IData
{
    public int emptyData;
}
