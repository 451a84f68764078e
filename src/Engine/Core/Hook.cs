namespace Zelvoria.Engine;

/// <summary>The calls the engine makes on a <see cref="Behaviour"/>; each member is named after its method.</summary>
internal enum Hook
{
    Awake,
    OnEnable,
    Start,
    FixedUpdate,
    Update,
    LateUpdate,
    OnGUI,
    OnDisable,
    OnDestroy,
    OnApplicationFocus,
    OnApplicationPause,
    OnApplicationQuit,
}
