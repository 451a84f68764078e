namespace Zelvoria;

/// <summary>The events of the application hub, <see cref="FrameworkFacade{T}.ec"/>.</summary>
public enum GameEvent
{
    OnAppShow,
    OnAppHide,
    OnAppKill,
    OnProjectLeave,
    OnProjectReturn,
    OnDateChange,
    AdVideoCall,
    AdVideoCheck,
    AdVideoShow,
    AdVideoRsl,
}
