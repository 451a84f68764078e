namespace Zelvoria.Engine;

/// <summary>
/// A component with a life cycle. Hooks run in this order: <see cref="Awake"/> (once, when its object is first
/// active), <see cref="OnEnable"/>, <see cref="Start"/> (once, before its first update), then per frame
/// <see cref="FixedUpdate"/> (each fixed step) followed by <see cref="OnTriggerEnter"/> (from that step's physics),
/// <see cref="Update"/>, <see cref="LateUpdate"/> and <see cref="OnGUI"/>, and at the end <see cref="OnDisable"/> and
/// <see cref="OnDestroy"/> (only if it ever woke). An exception in a hook is logged and the frame goes on.
/// </summary>
public abstract class Behaviour : Component
{
    [SerializeField] private bool _enabled = true;
    private bool _isAwake;
    private int _coroutineCount;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (GameObject is not null)
                SyncLifeCycle();
        }
    }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>
    /// Runs the routine up to its first wait now, and the rest from the frame loop. It ends when this behaviour's
    /// object is deactivated or destroyed; on an inactive object it is not started and an error is logged.
    /// </summary>
    public Coroutine StartCoroutine(IEnumerator<Wait> routine)
    {
        var coroutine = new Coroutine(this, routine);
        _coroutineCount++;
        if (IsLive)
        {
            GameObject.World.Coroutines.Start(coroutine);
        }
        else
        {
            App.Log.Error($"A coroutine cannot start on the inactive object '{Name}'.");
            coroutine.Stop();
        }
        return coroutine;
    }

    public void StopAllCoroutines()
    {
        if (_coroutineCount > 0)
            GameObject.World.Coroutines.StopAll(this);
    }

    /// <summary>Calls <paramref name="action"/> after scaled seconds, under the rules of a coroutine.</summary>
    public Coroutine Invoke(Action action, float delay) => StartCoroutine(CallLater(action, delay));

    internal void OnCoroutineEnded() => _coroutineCount--;

    internal override void SyncLifeCycle()
    {
        if (IsLive && !_isAwake)
        {
            _isAwake = true;
            Call(Hook.Awake);
        }

        bool shouldRun = IsLive && _enabled;
        if (shouldRun != IsActiveAndEnabled)
        {
            IsActiveAndEnabled = shouldRun;
            GameObject.World.Behaviours.SetRunning(this, shouldRun);
            Call(shouldRun ? Hook.OnEnable : Hook.OnDisable);
        }

        if (!IsLive)
            StopAllCoroutines();
    }

    internal void StartOnce()
    {
        if (HasStarted || !IsActiveAndEnabled)
            return;
        HasStarted = true;
        Call(Hook.Start);
    }

    internal void CallTriggerEnter(Collider other)
    {
        try
        {
            OnTriggerEnter(other);
        }
        catch (Exception exception)
        {
            App.Log.Exception(exception);
        }
    }

    internal void Call(Hook hook, bool argument = false)
    {
        try
        {
            Dispatch(hook, argument);
        }
        catch (Exception exception)
        {
            App.Log.Exception(exception);
        }
    }

    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    protected virtual void Start() { }

    protected virtual void FixedUpdate() { }

    /// <summary>
    /// A collider of this object began to overlap <paramref name="other"/>, and at least one of the two is a trigger.
    /// Runs inside the fixed step, after every <see cref="FixedUpdate"/>.
    /// </summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void Update() { }

    protected virtual void LateUpdate() { }

    /// <summary>
    /// Draws and reads the immediate-mode GUI through <see cref="UI.Gui"/>; runs once a frame, after every
    /// <see cref="LateUpdate"/>.
    /// </summary>
    protected virtual void OnGUI() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnApplicationFocus(bool isFocus) { }

    protected virtual void OnApplicationPause(bool isPause) { }

    /// <summary>Runs once when the program closes, before any <see cref="OnDestroy"/>.</summary>
    protected virtual void OnApplicationQuit() { }

    private protected override void NotifyDestroy()
    {
        if (_isAwake)
            Call(Hook.OnDestroy);
    }

    private static IEnumerator<Wait> CallLater(Action action, float delay)
    {
        yield return Wait.Seconds(delay);
        action();
    }

    private void Dispatch(Hook hook, bool argument)
    {
        switch (hook)
        {
            case Hook.Awake: Awake(); break;
            case Hook.OnEnable: OnEnable(); break;
            case Hook.Start: Start(); break;
            case Hook.FixedUpdate: FixedUpdate(); break;
            case Hook.Update: Update(); break;
            case Hook.LateUpdate: LateUpdate(); break;
            case Hook.OnGUI: OnGUI(); break;
            case Hook.OnDisable: OnDisable(); break;
            case Hook.OnDestroy: OnDestroy(); break;
            case Hook.OnApplicationFocus: OnApplicationFocus(argument); break;
            case Hook.OnApplicationPause: OnApplicationPause(argument); break;
            case Hook.OnApplicationQuit: OnApplicationQuit(); break;
        }
    }
}
