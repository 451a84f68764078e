/*
 * Checks that a finished, killed, running or parked tween can be started again as the same object,
 * and that it then behaves like a new one. Replay gives a tween a new goal and duration,
 * ReplayJump also a height, and Reaim changes the goal of an entry inside a stopped sequence. Two
 * tests run a newly made twin beside the replayed one and compare positions frame by frame.
 * Callbacks write to a shared event list, which shows whether a run ended properly and how often.
 */
using Zelvoria.Engine.Tweening;

namespace Zelvoria.Engine.Tests;

public class TweenReplayTests : EngineTest
{
    private readonly Transform _box;
    private readonly List<string> _events = [];

    public TweenReplayTests() => _box = new GameObject("box").Transform;

    private float X => _box.LocalPosition.X;

    [Fact]
    public void A_replay_starts_afresh_from_the_current_value_keeping_ease_settings_and_callback()
    {
        // The relative setting outlives the first run: that one goes from 0 to 2, and the replay
        // from 10 to 10 + 4. One second into its two it stands at 12.
        var tween = _box.TweenLocalMoveX(2, 1).SetEase(Ease.Linear).SetRelative();
        tween.OnComplete(() => _events.Add($"at {X}"));
        Host.Run(1);
        _box.LocalPosition = new Vector3(10, 0, 0);

        Assert.Same(tween, tween.Replay(new Vector3(4), 2));
        Host.Run(1);
        // The replay must also take back the completed state that the first run left.
        Assert.True(tween is { IsActive: true, IsComplete: false });
        Near.Equal(12, X);

        Host.Run(2);
        Assert.Equal(["at 2", "at 14"], _events);
        Assert.True(tween is { IsActive: false, IsComplete: true });
    }

    [Fact]
    public void A_shake_replays_and_comes_to_rest_where_it_started()
    {
        var tween = _box.TweenShakeScale(new Vector3(0.6f), 0.6f);
        var swings = new List<Vector3>();
        Host.Run(0.6f, frameTime: 0.1f);
        Assert.Equal(Vector3.One, _box.LocalScale);

        Assert.Same(tween, tween.Replay());
        for (int i = 0; i < 3; i++)
        {
            Host.Step(1, 0.1f);
            swings.Add(_box.LocalScale);
        }
        // Without this check a replay that did nothing would pass, since the scale is already at
        // rest.
        Assert.Contains(swings, scale => scale != Vector3.One);

        Host.Run(0.6f, frameTime: 0.1f);
        Assert.Equal(Vector3.One, _box.LocalScale);
        Assert.True(tween.IsComplete);
    }

    [Fact]
    public void A_jump_replays_with_its_new_height_and_one_may_replay_from_its_own_callback()
    {
        int landings = 0;
        // Declared ahead of its value because the callback refers to the jump itself.
        Tween jump = null!;
        jump = _box.TweenJump(new Vector3(4, 0, 0), height: 1, hops: 1, duration: 1).SetEase(Ease.Linear).OnComplete(
            () =>
            {
                // The replay keeps this callback, so the count stops it from starting a third
                // jump.
                if (++landings == 1)
                    jump.ReplayJump(Vector3.Zero, height: 3, duration: 1);
            });
        Host.Run(1.5f);
        // The first jump lands at 1 s, so this is the middle of the second one: halfway back from
        // 4 to 0 and at the new height of 3.
        Near.Equal(new Vector3(2, 3, 0), _box.Position);

        Host.Run(1);
        Near.Equal(Vector3.Zero, _box.Position);
        Assert.Equal(2, landings);
    }

    [Fact]
    public void A_running_tween_replayed_is_cut_short_without_its_callback_and_shows_over_older_rivals()
    {
        var tween = _box.TweenLocalMoveX(10, 1).SetEase(Ease.Linear).OnComplete(() => _events.Add($"at {X}"));
        // Both tweens write X. The one started later writes last, so its value is the one seen.
        _box.TweenLocalMoveX(-10, 1).SetEase(Ease.Linear);
        Host.Run(0.5f);
        Assert.True(X < 0, $"The older tween shows: {X}.");

        tween.Replay(new Vector3(20), 1);
        // Still two, so the replay takes over the running tween's place instead of adding to the
        // count.
        Assert.Equal(2, Host.Tweens.ActiveCount);

        // The rival ends meanwhile, and the replay, now the newer, writes after it.
        Host.Run(0.6f);
        // The replay starts near -5, where the rival had brought the box, and covers 25 units in 1
        // s. After 0.6 s it is near 10, while the rival would have left -10.
        Assert.True(X > 5, $"The older rival shows: {X}.");
        Host.Run(1);
        // A single entry proves that the run cut short did not call back.
        Assert.Equal(["at 20"], _events);
        Assert.Equal(0, Host.Tweens.ActiveCount);
    }

    [Fact]
    public void Only_a_free_move_jump_rotation_or_scaling_replays()
    {
        var held = _box.TweenScale(2, 1);
        var sequence = new Sequence().Append(held);
        var jump = _box.TweenJump(Vector3.One, 1, 1, 1);
        var fade = _box.GameObject.AddComponent<UI.CanvasGroup>().TweenFade(0, 1);
        // All of these have ended by now, so the refusals below come from the kind of tween or
        // from its being held by a sequence, not from its still running.
        Host.Run(2);

        Assert.Throws<InvalidOperationException>(() => held.Replay(Vector3.One, 1));
        Assert.Throws<InvalidOperationException>(() => sequence.Replay(Vector3.One, 1));
        Assert.Throws<InvalidOperationException>(() => fade.Replay(Vector3.One, 1));
        Assert.Throws<InvalidOperationException>(() => held.ReplayJump(Vector3.One, 1, 1));
        Assert.Throws<InvalidOperationException>(() => _box.TweenMoveX(1, 1).ReplayJump(Vector3.One, 1, 1));
        // A jump also accepts the plain replay, which names no height.
        jump.Replay(Vector3.Zero, 1);
        Assert.True(jump.IsActive);
    }

    [Fact]
    public void A_parked_tween_changes_nothing_until_replayed_and_then_moves_as_one_made_at_that_moment()
    {
        var twin = new GameObject("twin").Transform;
        var parked = _box.TweenLocalMoveX(5, 1).SetEase(Ease.OutQuad).OnComplete(() => _events.Add("parked")).Parked();
        Host.Run(2);
        Assert.Equal((0f, false), (X, parked.IsActive));

        (_box.LocalPosition, twin.LocalPosition) = (new Vector3(1, 0, 0), new Vector3(1, 0, 0));
        // From here both start at X 1 with the same goal, time and ease. The parked tween is
        // started first, so its callback is also expected first.
        parked.Replay(new Vector3(3), 0.5f);
        twin.TweenLocalMoveX(3, 0.5f).SetEase(Ease.OutQuad).OnComplete(() => _events.Add("new"));
        AssertBoxMovesLike(twin, frames: 30);
        Assert.Equal(["parked", "new"], _events);
    }

    [Fact]
    public void A_replayed_sequence_moves_and_calls_back_exactly_as_a_new_one()
    {
        var twin = new GameObject("twin").Transform;
        Sequence Flight(Transform target, string name) => new Sequence()
            .Append(target.TweenMoveY(4, 0.5f).SetEase(Ease.OutQuart))
            .Append(target.TweenMoveY(0, 0.5f).SetEase(Ease.InQuart))
            .AppendCallback(() => _events.Add(name));
        var kept = Flight(_box, "kept");
        // Stops in the middle of the second move, so that the replay has to reset the place on the
        // time line as well as the entries.
        Host.Run(0.7f);
        kept.Kill();
        _events.Clear();

        // The new height of 1 differs from the first run's start of 0, so an entry that kept its
        // old starting value would part from the twin at once.
        _box.Position = twin.Position = new Vector3(2, 1, 0);
        kept.Replay();
        Flight(twin, "new");
        AssertBoxMovesLike(twin, frames: 40);
        Assert.Equal(["kept", "new"], _events);
    }

    [Fact]
    public void An_entry_of_a_stopped_sequence_aimed_anew_goes_there_at_the_next_replay_and_a_running_one_refuses()
    {
        var move = _box.TweenLocalMoveX(4, 0.5f).SetEase(Ease.Linear);
        var sequence = new Sequence().AppendInterval(0.5f).Append(move);
        Assert.Throws<InvalidOperationException>(() => move.Reaim(Vector3.One));
        Host.Run(1.5f);
        Near.Equal(4, X);

        // Only the X of the goal counts, because the entry moves a single axis: the 9s must not
        // show in the final position.
        move.Reaim(new Vector3(-2, 9, 9));
        sequence.Replay();
        Host.Run(0.75f);
        // The pause takes 0.5 s, so the move is now about halfway. The wide range only rules out
        // that it still stands at 4 or already at -2.
        Assert.InRange(X, -1.5f, 3.5f);
        Host.Run(0.5f);
        Assert.Equal(new Vector3(-2, 0, 0), _box.LocalPosition);
        Assert.Throws<InvalidOperationException>(() => _box.TweenMoveX(1, 1).Reaim(Vector3.One));
    }

    [Fact]
    public void Replaying_allocates_nothing()
    {
        var jump = _box.TweenJump(Vector3.One, 1, 1, 0.1f);
        var turn = _box.TweenRotate(new Vector3(0, 90, 0), 0.1f).OnComplete(() => { });
        Host.Run(1);
        // Read after the tweens were made and have run once, so that only the replays and the
        // frames they need are counted.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
        {
            jump.ReplayJump(new Vector3(i % 3), 2, 0.1f);
            turn.Replay(new Vector3(0, i, 0), 0.05f);
            Host.Step(5);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>Frames of an uneven length, so that a replay that kept any part of its last run would show.</summary>
    private void AssertBoxMovesLike(Transform twin, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            Host.Step(1, 0.03f);
            // Exact equality, with no tolerance: both must go through the same arithmetic in each
            // frame.
            Assert.Equal(twin.Position, _box.Position);
        }
    }
}
