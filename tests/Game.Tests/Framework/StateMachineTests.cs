/*
 * Tests the key-driven state machines through hooks that write to a log on their Owner.
 * Constructing a Machine registers its states through InitStateAndContext and starts Idle, so a
 * test clears the log before the change it wants to examine. LoggingState supplies the special
 * cases: Dead refuses to be left, and Bouncing changes state again from inside its own start. One
 * further test covers the text-keyed SimpleFSM machine.
 */
namespace Zelvoria.Tests;

public sealed class StateMachineTests : GameTest
{
    private readonly Owner _owner;
    private readonly Machine _machine;

    public StateMachineTests()
    {
        _owner = new GameObject("owner").AddComponent<Owner>();
        _machine = new Machine(_owner);
    }

    public enum Key
    {
        Idle,
        Moving,
        Bouncing,
        Dead,
        /// <summary>
        /// Must stay last: the registration loop stops before it, which leaves one key without a
        /// state.
        /// </summary>
        Unregistered,
    }

    [Fact]
    public void A_new_machine_has_started_its_first_state_and_ended_none() =>
        Assert.Equal(["key Idle", "start Idle"], _owner.Log);

    [Theory]
    [InlineData(Key.Idle, Key.Moving, "end Idle, key Moving, start Moving", Key.Moving)]
    [InlineData(Key.Moving, Key.Moving, "end Moving, key Moving, start Moving", Key.Moving)]
    [InlineData(Key.Idle, Key.Unregistered, "", Key.Idle)]
    [InlineData(Key.Dead, Key.Idle, "", Key.Dead)]
    [InlineData(
        Key.Moving, Key.Bouncing, "end Moving, key Bouncing, start Bouncing, end Bouncing, key Idle, start Idle",
        Key.Idle)]
    public void A_change_runs_its_hooks_in_order_or_none_at_all(Key from, Key to, string hooks, Key result)
    {
        _machine.ChangeState(from);
        _owner.Log.Clear();

        bool hasChanged = _machine.ChangeState(to);

        Assert.Equal(hooks, string.Join(", ", _owner.Log));
        // The expected hooks also give the expected return value: an empty text means the change
        // was refused. Bouncing still counts as changed, although its nested change has already
        // moved the machine on to Idle.
        Assert.Equal(hooks != "", hasChanged);
        Assert.True(_machine.IsCurState(result));
    }

    [Fact]
    public void A_forced_change_overrides_a_refusal_but_needs_a_registered_key()
    {
        _machine.ChangeState(Key.Dead);
        _owner.Log.Clear();

        // The failed call must throw before it ends the current state, or the log checked below
        // would hold "end Dead" twice.
        Assert.Throws<KeyNotFoundException>(() => _machine.ChangeStateForce(Key.Unregistered));
        _machine.ChangeStateForce(Key.Idle);

        Assert.Equal(["end Dead", "key Idle", "start Idle"], _owner.Log);
    }

    [Fact]
    public void The_first_state_registered_for_a_key_stays()
    {
        // Moving already has a LoggingState from the constructor, so this registration returns
        // false and must not replace it.
        Assert.False(_machine.RegisterState(new EnumFSM.State<Key> { type = Key.Moving }));
        _machine.ChangeState(Key.Moving);

        Assert.IsType<LoggingState>(_machine.curState);
    }

    [Fact]
    public void The_text_keyed_machine_changes_whatever_the_predecessor_list_says()
    {
        var machine = new SimpleFSM.StateMachine();
        var dead = new SimpleFSM.State(Key.Dead, ["Moving"]);
        machine.RegisterState(new SimpleFSM.State("Idle"));
        machine.RegisterState(dead);
        machine.InitStateMachine(Key.Idle);

        // Moving was not registered, so the change fails. Dead names Moving as its sole
        // predecessor and denies Idle when asked, yet the change from Idle to Dead goes through.
        Assert.False(machine.ChangeState("Moving"));
        Assert.False(dead.canChangeFrom("Idle"));
        Assert.True(machine.ChangeState("Dead"));
        Assert.True(machine.IsCurState(Key.Dead));
    }

    private sealed class Owner : Component
    {
        public List<string> Log { get; } = [];
    }

    private sealed class Context : EnumFSM_Context.Context<Owner>
    {
        public Machine machine = null!;
    }

    private sealed class Machine(Owner host) : EnumFSM_Context.StateMachine<Key, Owner, Context>(host, Key.Idle)
    {
        public override Key curStateType
        {
            // Logs and stores nothing, so the log shows that the key is set after the old state
            // ends and before the new one starts.
            set => owner.Log.Add($"key {value}");
        }

        protected override void InitStateAndContext()
        {
            ctx = new Context { owner = owner, machine = this };
            for (var key = Key.Idle; key < Key.Unregistered; key++)
                RegisterState(new LoggingState().Init(ctx, key));
        }
    }

    private sealed class LoggingState : EnumFSM_Context.State<Key, Owner, Context>
    {
        public override bool CanSwitchTo(Key next) => type != Key.Dead;

        public override void OnStart()
        {
            owner.Log.Add($"start {name}");
            // Changes state while the outer ChangeState is still running, which tests that the
            // machine copes with re-entry.
            if (type == Key.Bouncing)
                ctx.machine.ChangeState(Key.Idle);
        }

        public override void OnEnd() => owner.Log.Add($"end {name}");
    }
}
