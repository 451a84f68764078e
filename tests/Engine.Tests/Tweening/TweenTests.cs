/*
 * Checks the life of a tween: delay, easing, time scale, loops, killing, destroyed targets,
 * callbacks and memory use. Tweens are made on one box, the host advances the frames, and the
 * position and a shared list of events show what happened. Creating a tween changes nothing by
 * itself here; its effects are read after the host has run. Several tests run on past the expected
 * end to prove that nothing more happens.
 */
using Zelvoria.Engine.Tweening;

namespace Zelvoria.Engine.Tests;

public class TweenTests : EngineTest
{
    private readonly Transform _box;
    private readonly List<string> _events = [];

    public TweenTests() => _box = new GameObject("box").Transform;

    private float X => _box.LocalPosition.X;

    [Fact]
    public void A_tween_starts_from_the_value_after_its_delay_and_eases_out_to_its_goal()
    {
        var tween = _box.TweenLocalMoveX(10, 1).SetDelay(0.5f).OnComplete(() => _events.Add($"at {X}"));
        Host.Run(0.4f);
        // The box is moved during the delay. The tween must take 2, not 0, as its start and leave
        // Y alone.
        _box.LocalPosition = new Vector3(2, 7, 0);
        Host.Run(0.6f);
        // Half a second of the move has passed, and the default ease is then at 0.75: 2 + 8 * 0.75
        // = 8.
        Near.Equal(new Vector3(8, 7, 0), _box.LocalPosition);
        Assert.True(tween is { IsActive: true, IsComplete: false });

        Host.Run(2);
        Assert.Equal(["at 10"], _events);
        Assert.True(tween is { IsActive: false, IsComplete: true });
    }

    [Theory]
    [InlineData(0, 0.02f, 1)]
    [InlineData(1, 0.02f, 1)]
    [InlineData(0.3f, 1 / 30f, 0.5f)]
    [InlineData(0.25f, 0.02f, 1)]
    public void A_tween_made_in_mid_frame_ends_on_the_frame_a_wait_does(float seconds, float frameTime, float scale)
    {
        var waiter = _box.GameObject.AddComponent<Animator>();
        // The two start values differ, so the test fails if neither callback runs.
        long tweenFrame = -1, waitFrame = -2;
        Host.Time.TimeScale = scale;
        // Both are started inside the loop, with the same length and in the same frame, so any
        // difference in how they count that first frame would show.
        Host.Loop.Post(() =>
        {
            _box.TweenScale(2, seconds).OnComplete(() => tweenFrame = Host.Time.FrameCount);
            waiter.Invoke(() => waitFrame = Host.Time.FrameCount, seconds);
        });
        Host.Step(100, frameTime);
        Assert.Equal(waitFrame, tweenFrame);
    }

    [Fact]
    public void Only_an_unscaled_tween_moves_while_time_stands_still()
    {
        Host.Time.TimeScale = 0;
        _box.TweenLocalMoveX(1, 1);
        _box.TweenLocalMoveY(1, 1).SetUnscaledTime();
        Host.Run(1);
        Assert.Equal(Vector3.UnitY, _box.LocalPosition);
    }

    /// <summary>
    /// The speed is 10 units a second and a loop covers 8. At 0.9 s the way covered is 9: Restart
    /// shows 1, Yoyo 7 and Incremental 9. All loops are over at 2.4 s, the eighth value, and the
    /// ninth shows that the end holds.
    /// </summary>
    [Theory]
    [InlineData(LoopKind.Restart, new float[] { 3, 6, 1, 4, 7, 2, 5, 8, 8 })]
    [InlineData(LoopKind.Yoyo, new float[] { 3, 6, 7, 4, 1, 2, 5, 8, 8 })]
    [InlineData(LoopKind.Incremental, new float[] { 3, 6, 9, 12, 15, 18, 21, 24, 24 })]
    public void Tweens_and_sequences_loop_by_their_kind(LoopKind kind, float[] expected)
    {
        _box.TweenLocalMoveX(8, 0.8f).SetEase(Ease.Linear).SetLoops(3, kind).OnComplete(() => _events.Add("done"));
        Tween HalfWay() => _box.TweenLocalMoveY(4, 0.4f).SetRelative().SetEase(Ease.Linear);
        // Two relative halves make the same path as the single tween, so one expected value serves
        // both axes.
        new Sequence().Append(HalfWay()).Append(HalfWay()).SetLoops(3, kind).OnComplete(() => _events.Add("done"));
        foreach (float value in expected)
        {
            Host.Step(1, 0.3f);
            Near.Equal(new Vector3(value, value, 0), _box.LocalPosition);
        }
        Assert.Equal(["done", "done"], _events);
    }

    /// <summary>
    /// Completing jumps to the end of the last loop: with two yoyo loops that is the start, 0. An
    /// endless tween has no such end, so it stops at 5 without a callback.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 5, 0)]
    [InlineData(true, 1, 10, 1)]
    [InlineData(true, 2, 0, 1)]
    [InlineData(true, Tween.Endless, 5, 0)]
    public void Killing_completes_a_tween_only_on_request(bool complete, int loops, float endsAt, int callbacks)
    {
        var tween = _box.TweenLocalMoveX(10, 1).SetEase(Ease.Linear).SetLoops(loops, LoopKind.Yoyo)
            .OnComplete(() => _events.Add("done"));
        Host.Run(0.5f);
        tween.Kill(complete);
        // The tween is already dead, so this second kill must neither move the box nor call back.
        tween.Kill(complete: true);
        Host.Run(3);
        Near.Equal(endsAt, X);
        Assert.Equal((false, callbacks == 1, callbacks), (tween.IsActive, tween.IsComplete, _events.Count));
    }

    [Fact]
    public void Killing_by_target_stops_its_tweens_and_sequences_and_no_others()
    {
        var child = new GameObject("child", _box).Transform;
        // The sequence counts as the box's through its entry, whereas the child has a target of
        // its own and must go on.
        Tween[] tweens = [_box.TweenScale(2, 1), new Sequence().Append(_box.TweenMoveX(1, 1)), child.TweenScale(2, 1)];
        _box.GameObject.KillTweens();
        Assert.Equal([false, false, true], tweens.Select(tween => tween.IsActive));
    }

    [Fact]
    public void Tweens_and_sequences_of_a_destroyed_target_stop_quietly()
    {
        _box.TweenScale(2, 1).OnComplete(() => _events.Add("tween"));
        // This sequence would loop for ever, so the count of zero below proves that losing its
        // only target ends it.
        new Sequence().Append(_box.TweenMoveX(1, 1)).AppendCallback(() => _events.Add("cue")).SetLoops(Tween.Endless);
        Host.Step();
        Object.Destroy(_box.GameObject);
        Host.Run(2);
        Assert.Empty(_events);
        Assert.Empty(Host.Logged.Entries);
        Assert.Equal(0, Host.Tweens.ActiveCount);
    }

    [Fact]
    public void Callbacks_may_throw_and_kill_or_start_tweens()
    {
        Tween? victim = null;
        // All three tweens end in the same frame. The first kills the second before its turn and
        // then throws, which must not keep the third from finishing.
        _box.TweenScale(2, 1).OnComplete(() =>
        {
            victim!.Kill();
            _box.TweenLocalMoveX(5, 0).OnComplete(() => _events.Add("follow-up"));
            throw new InvalidOperationException("boom");
        });
        victim = _box.TweenScale(3, 1).OnComplete(() => _events.Add("victim"));
        _box.TweenScale(4, 1).OnComplete(() => _events.Add("bystander"));
        Host.Run(1);
        Assert.Equal(["bystander"], _events);
        // The follow-up has no duration, but as it was started during the update it ends only in
        // the next frame.
        Host.Step();
        Assert.Equal(["bystander", "follow-up"], _events);
        Assert.Contains("boom", Assert.Single(Host.Logged.Errors));
    }

    [Fact]
    public void Running_tweens_and_clips_allocate_nothing()
    {
        _box.TweenLocalRotate(new Vector3(0, 90, 0), 0.3f).SetLoops(Tween.Endless, LoopKind.Yoyo);
        new Sequence().Append(_box.TweenJump(Vector3.One, 2, 2, 0.2f)).Join(_box.TweenShakeScale(Vector3.One, 0.3f))
            .AppendCallback(() => { }).SetLoops(Tween.Endless);
        var clip = new AnimationClip("Bob", 0.3f, isLooping: true).Move("", phase => new Vector3(phase));
        _box.GameObject.AddComponent<Animator>().Add(clip);
        // Each loop lasts 0.3 s, so all of them have restarted several times before the count
        // begins.
        Host.Run(1);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Host.Run(2);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
