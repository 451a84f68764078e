/*
 * Checks how a sequence places tweens, callbacks and intervals on its time line, and how it ends.
 * Callbacks made by Note write their name and the box's X into a shared event list, and since
 * MoveX is linear, that X also tells the time at which the callback ran. The host then advances
 * the frames and the list is compared as a whole, so order and count matter too.
 */
using Zelvoria.Engine.Tweening;

namespace Zelvoria.Engine.Tests;

public class SequenceTests : EngineTest
{
    private readonly Transform _box;
    private readonly List<string> _events = [];

    public SequenceTests() => _box = new GameObject("box").Transform;

    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.7f)]
    [InlineData(10)]
    public void Entries_happen_in_time_order_on_every_loop_however_long_the_frames(float frameTime)
    {
        // One loop lasts 2 s: out 0 to 1, pause to 1.5, nested move to 2. The joined scaling ends
        // at 0.1 + 0.2 = 0.3 s, hence "joined 3". A 10 s frame plays both loops at once, yet
        // callbacks must still see X as of their own time.
        new Sequence()
            .AppendCallback(Note("start"))
            .Append(MoveX(10, 1).OnComplete(Note("out")))
            .Join(_box.TweenScale(2, 0.2f).SetDelay(0.1f).OnComplete(Note("joined")))
            .AppendCallback(Note("between"))
            .AppendInterval(0.5f)
            .Append(new Sequence().Append(MoveX(20, 0.5f)).OnComplete(Note("nested")))
            .InsertCallback(1.75f, Note("late"))
            .InsertCallback(0.5f, Note("early"))
            .SetLoops(2)
            .OnComplete(Note("done"));
        Host.Run(10, frameTime);
        string[] loop = ["start 0", "joined 3", "early 5", "out 10", "between 10", "late 15", "nested 20"];
        Assert.Equal([.. loop, .. loop, "done 20"], _events);
    }

    [Theory]
    [InlineData(false, new[] { "first 0" })]
    [InlineData(true, new[] { "first 0", "second 10", "first 0", "second 10", "done 10" })]
    public void A_callback_may_kill_its_own_sequence(bool complete, string[] expected)
    {
        var sequence = new Sequence().SetLoops(2).OnComplete(Note("done"));
        // The note comes first in the combined delegate, so it is written before the kill. With
        // complete set, the kill itself plays the rest of both loops.
        sequence.AppendCallback(Note("first") + (() => sequence.Kill(complete)))
            .Append(MoveX(10, 1))
            .AppendCallback(Note("second"));
        Host.Step(2, 1.5f);
        Assert.Equal(expected, _events);
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void A_sequence_goes_on_without_a_destroyed_target_while_it_has_another()
    {
        var other = new GameObject("other");
        new Sequence().Append(other.Transform.TweenScale(2, 1).OnComplete(Note("gone"))).Append(MoveX(10, 1))
            .OnComplete(Note("done"));
        Object.Destroy(other);
        Host.Run(2);
        Assert.Equal(["done 10"], _events);
    }

    [Fact]
    public void An_endless_sequence_of_no_length_runs_once_instead_of_hanging()
    {
        // With no length, endless loops would never use up the frame's time.
        new Sequence().AppendCallback(Note("cue")).SetLoops(Tween.Endless);
        Host.Step(3);
        Assert.Equal(["cue 0"], _events);
    }

    [Fact]
    public void A_sequence_refuses_what_it_cannot_place_on_its_time_line()
    {
        // A tween belongs to one sequence at a time, and an endless one has no end after which the
        // next entry could start.
        var held = MoveX(1, 1);
        var sequence = new Sequence().Append(held);
        Assert.Throws<ArgumentException>(() => new Sequence().Append(held));
        Assert.Throws<ArgumentException>(() => sequence.Append(MoveX(1, 1).SetLoops(Tween.Endless)));
        Host.Step();
        Assert.Throws<InvalidOperationException>(() => sequence.AppendInterval(1));
    }

    private Tween MoveX(float to, float duration) => _box.TweenLocalMoveX(to, duration).SetEase(Ease.Linear);

    /// <summary>
    /// X is read when the callback runs, not when Note is called.
    /// </summary>
    private Action Note(string name) => () => _events.Add($"{name} {_box.LocalPosition.X:0.#}");
}
