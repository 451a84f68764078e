namespace Zelvoria.EnumFSM;

/// <summary>
/// One state object per enumeration value. A change runs the old state's <c>OnEnd</c>, sets <see cref="curStateType"/>
/// and runs the new state's <c>OnStart</c>, which may change state again. What a hook throws reaches the caller.
/// </summary>
public class StateMachine<T> where T : struct, Enum
{
    private readonly Dictionary<T, State<T>> stateMap = [];

    /// <summary>Null until the first <see cref="ChangeStateForce"/>.</summary>
    public State<T>? curState { get; private set; }

    /// <summary>Written at every change; override it to mirror the key on the owner.</summary>
    public virtual T curStateType { get; set; }

    private State<T> Current => curState ?? throw new InvalidOperationException("The machine has not been started.");

    /// <summary>The first state registered for a key stays, so registering early replaces a default.</summary>
    public bool RegisterState(State<T> state) => stateMap.TryAdd(state.type, state);

    /// <summary>
    /// False when the key has no state or the current one refuses. The current key re-enters its state.
    /// </summary>
    public bool ChangeState(T name) =>
        stateMap.ContainsKey(name) && Current.CanSwitchTo(name) && ChangeStateForce(name);

    /// <summary>Changes state without asking the current one; always true.</summary>
    /// <exception cref="KeyNotFoundException">The key has no state; the machine is left as it was.</exception>
    public bool ChangeStateForce(T initState)
    {
        var next = stateMap[initState];
        curState?.OnEnd();
        curState = next;
        curStateType = next.type;
        next.OnStart();
        return true;
    }

    public bool IsCurState(T state) => EqualityComparer<T>.Default.Equals(Current.type, state);

    public T Parse(string name) => Enum.Parse<T>(name);

    /// <summary>Steps the current state. The machine never does so by itself.</summary>
    public void Update() => Current.OnUpdate();
}
