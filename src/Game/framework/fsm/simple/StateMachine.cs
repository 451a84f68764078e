namespace Zelvoria.SimpleFSM;

/// <summary>A machine whose states are keyed by text. Start it with <see cref="InitStateMachine(string)"/>.</summary>
public class StateMachine
{
    private readonly Dictionary<string, State> stateMap = [];

    public State? curState { get; private set; }

    private State Current => curState ?? throw new InvalidOperationException("Call InitStateMachine first.");

    /// <summary>The first state registered under a name stays.</summary>
    public bool RegisterState(State state) => stateMap.TryAdd(state.stateName, state);

    /// <summary>Starts the named state without ending the current one.</summary>
    public bool InitStateMachine(string initStateName)
    {
        if (!stateMap.TryGetValue(initStateName, out var next))
            return false;
        curState = next;
        next.onStart();
        return true;
    }

    public bool InitStateMachine(Enum initStateName) => InitStateMachine(initStateName.ToString());

    public bool ChangeState(string name)
    {
        if (!stateMap.ContainsKey(name))
            return false;
        Current.onEnd();
        return InitStateMachine(name);
    }

    public bool ChangeState(Enum name) => ChangeState(name.ToString());

    public bool IsCurState(string stateName) => Current.stateName == stateName;

    public bool IsCurState(Enum stateName) => IsCurState(stateName.ToString());

    public void Update() => Current.onUpdate();
}
