/*
 * Checks the small animation components by running the headless host for a set time and reading
 * the transform, sprite or alpha they leave behind. The constructor makes one item under a parent
 * view, and each test adds the component it needs to that item. Expected values depend on
 * simulated time, so the lengths passed to Host.Run and the order of the calls around them are
 * part of each case.
 */
using Zelvoria.Engine.UI;

namespace Zelvoria.Tests;

public class AnimationComponentTests : GameTest
{
    private readonly GameObject _item;

    public AnimationComponentTests() => _item = RectTransform.Create("item", RectTransform.Create("view")).GameObject;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_badge_shown_again_starts_over_and_stays_one_clip_length(bool resetBetween)
    {
        // The height equals the clip's phase, so the label's Y tells how far the clip has played.
        var clip = new AnimationClip("Pop", 1).Move("", phase => Vector3.UnitY * phase);
        var badge = _item.AddComponent<SimpleAnimaUI>();
        badge.anmn = _item.AddComponent<AnimationPlayer>(player => player.Add(clip));
        badge.ShowAnime();
        Host.Run(0.6f);
        if (resetBetween)
            badge.Reset();
        badge.ShowAnime();
        // The first showing would have ended 0.4 seconds into this run, so a visible badge at 0.98
        // proves that its old ending was dropped, with or without a Reset.
        Host.Run(0.98f);
        Assert.True(_item.ActiveSelf);
        Near.Equal(0.98f, _item.Transform.LocalPosition.Y);
        Host.Step();
        Assert.False(_item.ActiveSelf);
    }

    [Fact]
    public void A_flip_book_shows_one_sprite_a_frame_and_plays_again_after_a_stop()
    {
        Sprite[] pages = [.. Enumerable.Range(0, 3).Select(_ => new Sprite(1, 1, _ => { }))];
        var image = _item.AddComponent<Image>();
        var book = _item.AddComponent<SequenceFrameAnime>(made => made.sps = pages);
        int[] Watch(int frames) =>
        [
            .. Enumerable.Range(0, frames).Select(_ =>
            {
                Host.Step();
                return Array.IndexOf(pages, image.Sprite);
            }),
        ];

        // The first step already moves on from page 0 to page 1, and the book wraps after page 2.
        Assert.Equal([1, 2, 0, 1], Watch(4));
        book.Stop();
        Assert.Equal([1, 1], Watch(2));
        book.Play();
        Assert.Equal([1], Watch(1));
        // Play on a running book also starts over: going on from page 1 would have given 2 and 0.
        book.Play();
        Assert.Equal([1, 2], Watch(2));
    }

    [Fact]
    public void An_entrance_grows_and_rises_into_place_after_its_delay_even_if_hidden_meanwhile()
    {
        var place = _item.Transform;
        (place.Position, place.LocalScale) = (new Vector3(1, 2, 3), new Vector3(4));
        _item.AddComponent<Anime_Scale>();
        Host.Run(0.5f);
        _item.SetActive(false);
        _item.SetActive(true);
        Host.Run(0.5f);
        // After one second in all, the item still waits at zero scale, five units below its place;
        // hiding it halfway did not lose the place it must return to.
        Assert.Equal((new Vector3(1, -3, 3), Vector3.Zero), (place.Position, place.LocalScale));
        Host.Run(1.02f);
        Assert.Equal((new Vector3(1, 2, 3), new Vector3(4)), (place.Position, place.LocalScale));
    }

    [Fact]
    public void An_entrance_stays_hidden_in_a_scene_with_a_Scripts_object()
    {
        // It must exist before the component is added; without it the entrance would be over well
        // within the three seconds.
        _ = new GameObject("Scripts");
        _item.AddComponent<Anime_Scale>();
        Host.Run(3);
        Assert.False(_item.ActiveSelf);
    }

    /// <summary>
    /// The rates are 72 degrees a second for X and Z, 12 for RotSelfY and 120 for Rorate_Forever;
    /// the times keep each turn below a full circle.
    /// </summary>
    [Theory]
    [InlineData(typeof(RotSelfX), 2, 144, 0, 0)]
    [InlineData(typeof(RotSelfY), 6, 0, 72, 0)]
    [InlineData(typeof(RotSelfZ), 1, 0, 0, 72)]
    [InlineData(typeof(Rorate_Forever), 1.5f, 0, 180, 0)]
    public void Rotators_turn_at_their_default_rates(Type rotator, float seconds, float x, float y, float z)
    {
        _item.AddComponent(rotator);
        Host.Run(seconds);
        Near.Equal(new Vector3(x, y, z), _item.Transform.LocalEulerAngles, tolerance: 0.01f);
    }

    [Fact]
    public void A_follower_covers_its_target_at_its_own_depth_until_the_target_is_gone()
    {
        var target = RectTransform.Create("target", RectTransform.Create("page")).Stretch(margin: 10);
        // With the pivot at the corner, the rectangle starts at 0, 0, and its side is the 80 left
        // by a margin of 10 on both sides.
        target.Pivot = Vector2.Zero;
        var follower = _item.AddComponent<RtFollower>();
        follower.rt.Position = new Vector3(0, 0, -7);
        follower.Follow(target);
        target.Position = new Vector3(30, 40, 50);
        Host.Step();
        Object.DestroyImmediate(target.GameObject);
        // Moving the destroyed target shows that the follower lets go of it and keeps its last
        // place.
        target.Position = Vector3.Zero;
        Host.Step();
        Assert.Equal((new Vector3(30, 40, -7), new Rect(0, 0, 80, 80)), (follower.rt.Position, follower.rt.Rect));
    }

    [Fact]
    public void A_sparkle_flies_out_fades_and_returns_itself_and_stops_when_taken_back_early()
    {
        var pool = new ComponentPoolR<StarImage>(_item.AddComponent<StarImage>(), isUI: true);
        var (star, recalled) = (pool.Get(), pool.Get());
        star.Show(pool);
        recalled.Show(pool);
        Host.Run(0.5f);
        Assert.InRange(star.Alpha, 0.75f, 1);

        // Taken back in mid-flight and handed out again at once: if the old flight went on, it
        // would hide the star from its new user before the last check.
        pool.Recycle(recalled);
        Assert.Same(recalled, pool.Get());
        Host.Run(1);
        Assert.Equal((false, 0, true), (star.GameObject.ActiveSelf, star.Alpha, recalled.GameObject.ActiveSelf));
        Assert.InRange(star.Transform.LocalPosition.Length(), 1, 450);
    }
}
