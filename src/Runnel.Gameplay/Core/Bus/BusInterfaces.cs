namespace Runnel.Core;

/// <summary>Something that the bus calls.</summary>
public interface IEventBehaviour
{
    /// <summary>Asked when the bus collects its receivers, and again before every call.</summary>
    bool IsActive();
}

/// <summary>Hears every event.</summary>
public interface IEventListener : IEventBehaviour
{
    void OnEventRaise(string gameEvent, EventParam param);
}

/// <summary>Called once, as soon as the receivers are collected.</summary>
public interface IEventAwake : IEventBehaviour
{
    void BehaviourAwake();
}

/// <summary>Called once, in the bus's first frame.</summary>
public interface IEventStart : IEventBehaviour
{
    void BehaviourStart();
}

/// <summary>Called every frame.</summary>
public interface IEventUpdate : IEventBehaviour
{
    void BehaviourUpdate(float deltaTime);
}

/// <summary>Called every fixed step.</summary>
public interface IEventFixedUpdate : IEventBehaviour
{
    void BehaviourFixedUpdate(float deltaTime);
}

/// <summary>Called late in every frame.</summary>
public interface IEventLateUpdate : IEventBehaviour
{
    void BehaviourLateUpdate(float deltaTime);
}

/// <summary>Called when the game goes to the background and when it comes back.</summary>
public interface IEventPauseApp : IEventBehaviour
{
    void BehaviourPauseApp(bool isPause);
}

/// <summary>Called when the game ends.</summary>
public interface IEventQuitApp : IEventBehaviour
{
    void BehaviourQuitApp();
}

/// <summary>A controller, which the bus asks once to register itself in <see cref="Controllers"/>.</summary>
public interface IController
{
    void LocateController();
}

/// <summary>A group, which the bus asks once to register itself in <see cref="Pool"/>.</summary>
public interface IGroup
{
    void LocateGroup();
}
