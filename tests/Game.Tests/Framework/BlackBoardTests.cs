/*
 * Records what a named-value board and the cache handles over it tell a subscriber, as a list of
 * (new, old) pairs that each test compares whole, so a missing, extra or misordered call fails it.
 */
namespace Zelvoria.Tests;

public sealed class BlackBoardTests : GameTest
{
    private readonly BlackBoard _board = new();
    private readonly List<(object?, object?)> _heard = [];

    [Fact]
    public void Only_a_value_that_differs_in_type_or_content_is_a_change()
    {
        _board.On("x", Hear);

        foreach (object? value in new object?[] { null, 5, 5, 5f, (Currency)5, (Currency)5, null })
            _board.Set("x", value);

        Assert.Equal([(5, null), (5f, 5), ((Currency)5, 5f), (null, (Currency)5)], _heard);
    }

    [Fact]
    public void The_initial_call_happens_for_an_unset_name_and_is_not_guarded()
    {
        _board.ListenAndInit(true, "x", Hear);
        _board.ListenAndInit(false, "x", Hear);
        _board.Set("x", 1);

        Assert.Equal([(null, null)], _heard);
        Assert.Throws<FormatException>(() => _board.OnAndInit("x", (_, _) => throw new FormatException()));
    }

    [Fact]
    public void A_second_handle_overwrites_the_name_and_caches_do_not_follow_each_other()
    {
        var first = new BBCache<int>(_board, "x", 1);
        first.On(Hear);
        var second = new BBCache<int>(_board, "x", 2) { Value = 3 };
        Assert.Equal((1, 3), (first.Value, second.Value));

        // The first handle still caches 1, so writing 1 is no change to it, and writing 3 reaches
        // a board that already holds 3. Neither line adds a pair.
        first.Value = 1;
        first.Value = 3;

        Assert.Equal([(2, 1), (3, 2)], _heard);
    }

    private void Hear(object? nv, object? ov) => _heard.Add((nv, ov));
}
