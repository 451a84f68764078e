/*
 * Checks how a SingleTweener and a TweenAsyncProxy replace, chain and finish tweens, and how two
 * ready-made motions move a transform. The tests act on one bare box; they hand in tweens, move
 * time on with Host.Run and then read the box or the _events list that Note's callbacks fill.
 */
using Zelvoria.Engine.Tweening;

namespace Zelvoria.Tests;

public class TweenHolderTests : GameTest
{
    private readonly Transform _box;
    private readonly SingleTweener _holder = new();
    private readonly List<string> _events = [];

    public TweenHolderTests() => _box = new GameObject("box").Transform;

    [Fact]
    public void A_second_tween_stops_the_first_and_only_its_own_callback_runs()
    {
        // Disposing before anything is held must do no harm, and the holder must still accept a
        // tween afterwards.
        _holder.Dispose();
        _holder.tween = _box.TweenLocalMoveX(4, 1).OnComplete(Note("first"));
        Host.Run(0.5f);
        _holder.tween = _box.TweenLocalMoveY(1, 1).OnComplete(Note("second"));
        Assert.False(_holder.isFree);
        Host.Run(2);
        // X stays where the first tween was stopped. Half of its time had taken it to 3 of 4,
        // since the default ease runs ahead of linear, which would give 2.
        Near.Equal(new Vector3(3, 1, 0), _box.LocalPosition);
        Assert.Equal(["second"], _events);
        Assert.True(_holder.isFree);
    }

    [Fact]
    public void A_tween_handed_in_by_the_last_ones_callback_keeps_its_callback()
    {
        // The callback refills the holder while the finished tween is still completing. A holder
        // that cleared itself after the callback would drop the chained tween.
        _holder.tween = _box.TweenScale(2, 1)
            .OnComplete(() => _holder.tween = _box.TweenScale(1, 1).OnComplete(Note("chained")));
        Host.Run(2);
        Assert.Equal(["chained"], _events);
    }

    [Fact]
    public void A_kept_tween_handed_in_again_after_its_replay_runs_on_with_its_callback_and_stops_the_one_held()
    {
        var kept = _box.TweenLocalMoveX(4, 1).SetEase(Ease.Linear).OnComplete(Note("kept"));
        _holder.tween = kept;
        Host.Run(1.5f);
        _holder.tween = _box.TweenLocalMoveY(5, 1).OnComplete(Note("other"));

        _holder.tween = kept.Replay(new Vector3(-2), 1);
        Assert.False(_holder.isFree);
        // Handing in the tween that is already held must not stop it, or its second "kept" would
        // be missing. "other" never reports, because it was replaced before any time passed.
        _holder.tween = kept;
        Host.Run(1.5f);

        Assert.Equal(["kept", "kept"], _events);
        Assert.Equal(-2, _box.LocalPosition.X, 3);
        Assert.True(_holder.isFree);
    }

    [Fact]
    public void A_proxy_kills_the_tween_it_replaces_and_reports_the_one_that_completes()
    {
        var proxy = new TweenAsyncProxy { onCpl = Note("done") };
        // Both tweens report through the same proxy method. The first is killed before time moves,
        // so the box goes up only and "done" comes once.
        proxy.Real = _box.TweenLocalMoveX(1, 1).OnComplete(proxy.OnCpl);
        proxy.Real = _box.TweenLocalMoveY(1, 1).OnComplete(proxy.OnCpl);
        Host.Run(1);
        Assert.Equal(Vector3.UnitY, _box.LocalPosition);
        Assert.Equal(["done"], _events);
        Assert.Null(proxy.Real);
    }

    [Fact]
    public void A_breath_dips_and_swells_about_scale_one_for_ever()
    {
        _box.LocalScale = new Vector3(3);
        TweenLib.Breath(_box, 1.2f, 2);
        // Half-second steps are quarters of the 2-second cycle, so two full cycles are read. The
        // starting scale of 3 plays no part in the values.
        foreach (float scale in new[] { 0.9f, 1, 1.1f, 1, 0.9f, 1, 1.1f, 1 })
        {
            Host.Run(0.5f);
            Near.Equal(new Vector3(scale), _box.LocalScale);
        }
    }

    [Fact]
    public void Content_slides_in_from_where_its_anchor_covers_its_resting_place()
    {
        var restingPlace = _box.LocalPosition = new Vector3(10, 20, 0);
        var anchor = new GameObject("anchor", _box).Transform;
        anchor.LocalPosition = new Vector3(0, 300, 0);
        anchor.MoveByAnchor(1);
        // The anchor sits 300 above the box, so putting it on (10, 20) means the box itself starts
        // at (10, -280) and then slides up 300.
        Assert.Equal(restingPlace, anchor.Position);
        Host.Run(1);
        Assert.Equal(restingPlace, _box.LocalPosition);
    }

    private Action Note(string name) => () => _events.Add(name);
}
