/*
 * Holds four notifiers, namely the event hub, the blackboard, the observable value and the
 * observable array, to one set of dispatch rules. Notifiers wraps them in the same pair of
 * subscribe and emit actions, and Probe has a handler shape for each, so one scenario runs against
 * all four. The other tests cover nested emits, handlers that would never stop, and allocation,
 * some of them on the hub alone. Events may be named by enum value or by text: Signal.Ping and
 * "Ping" reach the same handlers.
 */
namespace Zelvoria.Tests;

public sealed class DispatchTests : GameTest
{
    private enum Signal
    {
        Ping,
    }

    /// <param name="script">What A does whenever it is called: "+D" subscribes D and "-C" unsubscribes C.</param>
    [Theory]
    [InlineData("ABA", "", "AB", "AB")]
    [InlineData("ABC", "-A", "ABC", "BC")]
    [InlineData("BAC", "-B", "BAC", "AC")]
    [InlineData("ABC", "-C", "AAB", "AB")]
    [InlineData("AB", "+D", "AABD", "ABD")]
    [InlineData("AB", "-A+D", "AD", "BD")]
    public void Every_notifier_follows_the_same_rule_when_handlers_change_the_list(
        string subscribed, string script, string firstEmit, string secondEmit)
    {
        // The expected calls fit one rule: the position moves on only if the handler left the
        // count unchanged. With "ABC" and "-C" the list shrinks, so A runs again at position 0,
        // then B: "AAB". With "-A+D" the count stays at two while the list becomes B, D, so
        // position 1 is D, and B waits for the second emit: "AD", then "BD".
        foreach (var (listen, emit) in Notifiers())
        {
            string calls = "";
            var probes = new Dictionary<char, Probe>();
            foreach (char name in "BCD")
                probes[name] = new Probe(() => calls += name);
            probes['A'] = new Probe(() =>
            {
                calls += 'A';
                // A may be called twice in one emit, so its steps must be harmless when repeated:
                // subscribing D again or removing C again changes nothing, the count stays put and
                // the emit moves on.
                foreach (char[] step in script.Chunk(2))
                    listen(step[0] == '+', probes[step[1]]);
            });
            foreach (char name in subscribed)
                listen(true, probes[name]);

            emit();
            calls += ' ';
            emit();

            Assert.Equal($"{firstEmit} {secondEmit}", calls);
        }
    }

    [Fact]
    public void A_failing_handler_is_logged_with_its_notification_and_the_next_one_still_runs()
    {
        int reached = 0;
        foreach (var (listen, emit) in Notifiers())
        {
            listen(true, new Probe(() => throw new InvalidOperationException()));
            listen(true, new Probe(() => reached++));
            emit();
        }

        Assert.Equal(4, reached);
        // A failure leaves two entries, the message and then the exception. The old score is null
        // and prints as nothing, which leaves two blanks before the arrow, and an observable
        // without a name leaves the space before its comma empty.
        Assert.Equal(
            [
                "[EventCenter] Emit error with name : Ping", "thrown",
                "[BlackBoard] Emit error with name : score,  -> 1", "thrown",
                "[Observable] Emit error with name : , 0 -> 1", "thrown",
                "[ObservableArray] Emit error with name : slots, 1 : 0 -> 1", "thrown",
            ],
            Host.Logged.Entries.Select(entry => entry.Exception is null ? entry.Message : "thrown"));
    }

    [Fact]
    public void A_handler_subscribed_after_the_last_one_left_waits_for_the_next_emit()
    {
        var hub = new EventCenter<int>();
        var heard = new List<int>();
        hub.On("Ping", Leave);

        // Leave swaps itself for another handler, so the count is still one and this emit ends
        // without calling the newcomer. Only the 2 is heard.
        hub.Emit(Signal.Ping, 1);
        hub.EmitQuiet(Signal.Ping, 2);

        Assert.Equal([2], heard);

        void Leave(int _)
        {
            hub.Off(Signal.Ping, Leave);
            hub.On(Signal.Ping, heard.Add);
        }
    }

    [Fact]
    public void A_nested_emit_runs_to_its_end_before_the_outer_one_goes_on()
    {
        var value = new Observable<int>();
        var heard = new List<(int, int)>();
        // Setting 9 makes this handler set 5, which starts a nested emit: the second handler hears
        // (5, 9) first. The outer emit then goes on with the values it began with, (9, 0). Setting
        // 5 again is no change, which ends the nesting.
        value.On((nv, _) => value.Value = Math.Min(nv, 5));
        value.On((nv, ov) => heard.Add((nv, ov)));

        value.Value = 9;

        Assert.Equal([(5, 9), (9, 0)], heard);
    }

    [Fact]
    public void A_handler_that_never_stops_growing_the_list_is_cut_short_and_the_rest_still_run()
    {
        var hub = new EventCenter<int>();
        var heard = new List<int>();
        hub.On(Signal.Ping, Multiply);
        hub.On(Signal.Ping, heard.Add);

        hub.Emit(Signal.Ping, 1);

        Assert.Equal([1], heard);
        Assert.Contains("Ping", Assert.Single(Host.Logged.Errors));

        // Each call adds a new closure, which does not count as a duplicate, so the list would
        // grow for as long as this handler is called again.
        void Multiply(int value) => hub.On(Signal.Ping, _ => Multiply(value));
    }

    [Fact]
    public void Handlers_that_never_stop_emitting_are_cut_short_and_the_event_works_afterwards()
    {
        var hub = new EventCenter<bool>();
        int calls = 0;
        hub.On(Signal.Ping, again => Echo(again));
        hub.On(Signal.Ping, again => Echo(again));

        hub.Emit(Signal.Ping, true);
        // Counting restarts so that the last emit shows a recovered event: two handlers, two
        // calls, and no second error in the log.
        calls = 0;
        hub.Emit(Signal.Ping, false);

        Assert.Equal(2, calls);
        Assert.Single(Host.Logged.Errors);

        void Echo(bool again)
        {
            calls++;
            if (again)
                hub.Emit(Signal.Ping, true);
        }
    }

    [Fact]
    public void A_crowd_of_handlers_that_each_leave_is_not_mistaken_for_a_runaway()
    {
        var hub = new EventCenter<int>();
        int calls = 0;
        for (int i = 0; i < 1000; i++)
        {
            // The variable is declared before the lambda so that the handler can remove itself,
            // and inside the loop so that each handler has its own.
            Action<int> once = null!;
            hub.On(Signal.Ping, once = _ =>
            {
                calls++;
                hub.Off(Signal.Ping, once);
            });
        }

        hub.Emit(Signal.Ping, 0);

        Assert.Equal(1000, calls);
        Assert.Empty(Host.Logged.Errors);
    }

    [Fact]
    public void Emitting_allocates_nothing()
    {
        var hub = new EventCenter<int>();
        var board = new BlackBoard();
        var amount = new Observable<Currency>();
        var array = new ObservableArray<int>(1);
        hub.On(Signal.Ping, _ => { });
        board.On("name", (_, _) => { });
        amount.On((_, _) => { });
        array.On((_, _, _) => { });
        // The first round pays for one-time costs such as compiling the methods, so that the
        // second measures the emits alone.
        EmitAll();

        long before = GC.GetAllocatedBytesForCurrentThread();
        EmitAll();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void EmitAll()
        {
            hub.Emit(Signal.Ping, 1);
            board.Emit("name", "new", "old");
            amount.Value += 1;
            array[0]++;
        }
    }

    /// <summary>
    /// Builds fresh notifiers on each call, so no subscription carries over between tests. The emit
    /// actions must produce a real change each time, hence the counters that go up, because setting
    /// an equal value notifies nobody. Every probe.Hear makes a new delegate, and unsubscribing
    /// still works because delegates with the same target and method are equal.
    /// </summary>
    private static (Action<bool, Probe> Listen, Action Emit)[] Notifiers()
    {
        var hub = new EventCenter<int>();
        var board = new BlackBoard();
        var value = new Observable<int>();
        var array = new ObservableArray<int>(2, "slots");
        int score = 0;
        return
        [
            ((isOn, probe) => hub.Listen(isOn, Signal.Ping, probe.Hear), () => hub.Emit("Ping", 0)),
            ((isOn, probe) => board.Listen(isOn, "score", probe.Hear), () => board.Set("score", ++score)),
            ((isOn, probe) => value.Listen(isOn, probe.Hear), () => value.Value++),
            ((isOn, probe) => array.Listen(isOn, probe.Hear), () => array[1]++),
        ];
    }

    private sealed class Probe(Action onCall)
    {
        public void Hear(int value) => onCall();

        public void Hear<T>(T nv, T ov) => onCall();

        public void Hear(int index, int nv, int ov) => onCall();
    }
}
