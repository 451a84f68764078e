/*
 * Checks when the observable values, arrays and lists notify, what they hold at that moment, and
 * in which order linked ones pass a change on. Handlers write short texts into one list, and
 * comparing it whole proves order and absence as well as content.
 */
namespace Zelvoria.Tests;

public sealed class ObservableTests : GameTest
{
    private readonly List<string> _heard = [];

    [Fact]
    public void Handlers_hear_the_initial_value_and_real_changes_only()
    {
        var value = new Observable<int>(1);
        value.On(Hear);
        // Hear is already subscribed, so this adds the initial call "1>1" but no second
        // subscription: the later change to 2 is heard once.
        value.ListenAndInit(true, Hear);

        value.Value = 1;
        value.Value = 2;
        // The quiet set stores 3 without notifying, which makes the assignment after it no change.
        value.QuiteSet(3);
        value.Value = 3;
        value.ListenAndInit(false, Hear);
        value.Value = 4;

        Assert.Equal(["1>1", "1>2"], _heard);

        void Hear(int nv, int ov) => _heard.Add($"{ov}>{nv}");
    }

    [Fact]
    public void A_failing_initial_call_is_logged_once_per_value_and_stays_subscribed()
    {
        var value = new Observable<int>();
        value.OnAndInit((nv, _) => _heard.Add($"value {10 / nv}"));
        // Only the element 0 divides by zero. Its neighbours still get their initial call, 10 / 5
        // = 2 and 10 / 2 = 5, so the array adds one error and the plain value the other.
        new ObservableArray<int>([5, 0, 2]).OnAndInit((i, nv, _) => _heard.Add($"[{i}] {10 / nv}"));

        value.Value = 1;

        Assert.Equal(2, Host.Logged.Errors.Count);
        Assert.Equal(["[0] 2", "[2] 5", "value 10"], _heard);
    }

    [Fact]
    public void The_array_indexer_stores_before_notifying_and_Set_after()
    {
        int[] storage = [0];
        var array = new ObservableArray<int>(storage);
        array.On((i, nv, ov) => _heard.Add($"{ov}>{nv} holding {array[i]}"));

        array[0] = 0;
        array[0] = 1;
        // The array already holds 1, so this is silent. The Set after it calls the handler while
        // the slot still reads 1, and the 2 lands in the caller's own array afterwards.
        array.Set(0, 1);
        array.Set(0, 2);

        Assert.Equal(["0>1 holding 1", "1>2 holding 1"], _heard);
        Assert.Equal([2], storage);
    }

    [Fact]
    public void A_binding_carries_a_change_either_way_with_one_dispatch_on_each_side()
    {
        var board = new BlackBoard();
        var stored = new LocalStorageBBInt(board, "gold", 50);
        var observed = new Observable<int>();
        stored.On((nv, _) => _heard.Add($"stored {nv}"));
        observed.On((nv, _) => _heard.Add($"observed {nv}"));
        // Binding copies the stored 50 into the observable, which is heard there alone. From then
        // on the side that was set reports first and the other follows once, without an echo.
        _ = new DataTsf<int>(stored, observed);

        observed.Value = 40;
        Assert.Equal(40, Host.Prefs.GetInt("gold_I"));
        stored.Value = 60;
        board.Set("gold", 70);

        Assert.Equal(
            ["observed 50", "observed 40", "stored 40", "stored 60", "observed 60", "stored 70", "observed 70"],
            _heard);
        Assert.Equal(70, Host.Prefs.GetInt("gold_I"));
    }

    [Fact]
    public void The_snapshot_observable_applies_subscriptions_from_the_next_change()
    {
        var value = new ObservableE<int>(0);
        value.On(First);

        value.Value = 1;
        value.Value = 2;

        Assert.Equal(["first 1", "late 2", "first 2"], _heard);

        void First(int nv, int ov)
        {
            _heard.Add($"first {nv}");
            value.On(Late);
            // Subscribing First again moves it behind Late instead of adding it twice, so the
            // second change is heard as "late 2", "first 2".
            value.On(First);
        }

        void Late(int nv, int ov) => _heard.Add($"late {nv}");
    }

    [Fact]
    public void The_list_reports_every_operation_even_one_that_changes_nothing()
    {
        var list = new ObservableList<string>();
        list.onCountChange += count => _heard.Add($"count {count}");
        list.onValueChange += (i, nv, ov) => _heard.Add($"[{i}] {ov}>{nv}");

        list.Add("a");
        // Nothing is removed, yet the count is reported again, hence the second "count 1".
        list.Remove("absent");
        list[0] = "a";
        list.RemoveAt(0);

        Assert.Equal(["count 1", "count 1", "[0] a>a", "count 0"], _heard);
    }
}
