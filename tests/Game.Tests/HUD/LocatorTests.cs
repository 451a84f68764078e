using Zelvoria.Engine.UI;

namespace Zelvoria.Tests.HUD;

public sealed class LocatorTests : HudTest
{
    public static TheoryData<float, float, bool, float, float, float> Points => new()
    {
        // point x, y; tag shown; arrow at x, y; arrow angle
        { 0, 0, true, 0, 0, 0 },
        { 330, 0, true, 0, 0, 0 },
        { 330, 360, true, 0, 0, 0 },
        { 2000, 0, false, 330, 0, -90 },
        { -2000, 0, false, -330, 0, 90 },
        { 0, -3000, false, 0, -360, 180 },
        { 0, 3000, false, 0, 360, 0 },
        { 331, 0.5f, false, 330, 0.5f, -89.91f },
    };

    [Theory]
    [MemberData(nameof(Points))]
    public void A_rival_inside_the_area_or_on_its_border_gets_a_tag_and_one_outside_an_arrow_on_the_nearest_border_point(
        float x, float y, bool isTag, float arrowX, float arrowY, float angle)
    {
        var p = new Vector2(x, y);
        Assert.Equal(isTag, LocateAllItem.IsInside(p));
        if (isTag)
            return;
        var c = LocateAllItem.ClosestOnBounds(p);
        Assert.Equal(new Vector2(arrowX, arrowY), c);
        Assert.Equal(angle, LocateAllItem.ArrowAngle(c), 0.05f);
    }

    [Fact]
    public void Every_rival_has_a_locator_until_it_sinks_and_the_player_has_none()
    {
        var me = Me(3);
        var a = Rival(3, "a long name here");
        var b = Rival(4);
        Raise(Stage.Event.Init);

        Assert.Equal([a, b], Page.compasser.boatDict.Keys);
        var locator = Page.compasser.boatDict[a];
        var arrow = locator.loi;
        Assert.Equal("a long n", arrow.avatar.nameTxt!.Value);

        a.Dead(null);
        Page.compasser.OnBoatDead(me);
        Page.compasser.OnBoatChangeLv(me);
        Assert.Equal([b], Page.compasser.boatDict.Keys);
        Assert.False(locator.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void An_arrow_turns_its_pointer_and_keeps_the_avatar_58_inside_it()
    {
        Rival(3);
        Raise(Stage.Event.Init);
        var arrow = Page.compasser.boatDict.Values.Single().loi;

        arrow.Set(-90);

        Assert.Equal(270, (arrow.arrowRoot.LocalEulerAngles.Z + 360) % 360, 0.01f);
        Assert.Equal(-58, arrow.avatar.Transform.LocalPosition.X, 0.01f);
        Assert.Equal(0, arrow.avatar.Transform.LocalPosition.Y, 0.01f);
    }

    [Fact]
    public void The_area_leaves_out_the_panels_at_the_top_with_room_for_an_arrows_pointer_on_its_border()
    {
        Rival(3);
        Raise(Stage.Event.Init);
        var pointer = (RectTransform)Page.compasser.boatDict.Values.Single().loi.arrowImg.Transform;
        float reach = pointer.Rect.Size.Length() / 2;
        var area = Page.locateRoot.ScreenRect;
        area = area with { Y = area.Y - reach, Height = area.Height + 2 * reach };

        Transform[] panels =
            [Page.playerState.Transform.Find("Plate")!, Page.killCount.Transform, Page.rankRoot, Page.timerTxt.Transform.Parent!];
        foreach (var panel in panels)
        {
            var shared = area.Intersect(((RectTransform)panel).ScreenRect).Size;
            Assert.True(shared.X * shared.Y == 0, $"{panel.GameObject.Name} shares {shared}");
        }
    }

    // The tags' scale of a starting boat seen from the usual height, and boats off the canvas grid.
    [Fact]
    public void Tags_that_would_cover_the_players_or_each_other_are_stacked_upward_in_the_rivals_order_and_the_others_stay()
    {
        const float scale = 20 / 22f;
        LookStraightDown();
        var me = Me(3);
        me.Transform.Position = new Vector3(0.37f, 0, -25.5958f);
        var rivals = new[] { (0.37f, -25.5958f), (2.37f, -25.5958f), (30.37f, -25.5958f), (0.37f, -28.5958f) }.Select(at =>
        {
            var rival = Rival(3);
            rival.Transform.Position = new Vector3(at.Item1, 0, at.Item2);
            return rival;
        }).ToArray();
        Raise(Stage.Event.Init);
        (LocateInItem.UpOffsetV3, LocateInItem.SizeOffsetV3) = (Vector3.Zero, new Vector3(scale));

        Host.Step(1);

        // The first covers the player's; the second the player's and then the first; the fourth each of the three.
        float h = 62 * scale;
        var tags = rivals.Select(rival => Page.compasser.boatDict[rival].lii.Transform.LocalPosition).Prepend(Page.playerState.item.Transform.LocalPosition);
        (float X, float Y)[] expected = [(3.7f, -255.958f), (3.7f, -255.958f + h), (23.7f, -255.958f + 2 * h), (303.7f, -255.958f), (3.7f, -255.958f + 3 * h)];
        foreach (var (tag, at) in tags.Zip(expected))
        {
            Assert.Equal(at.X, tag.X, 0.01f);
            Assert.Equal(at.Y, tag.Y, 0.01f);
        }
    }

    // Lifting by the sum of the half heights can land a hair short of touching, and a tag that still covered the one
    // it was lifted over would be lifted to the same place for ever.
    [Theory]
    [InlineData(-255.9582f)]
    [InlineData(0)]
    [InlineData(554.3196f)]
    public void A_tag_put_above_another_no_longer_covers_it(float y)
    {
        Rival(3);
        Rival(3);
        Raise(Stage.Event.Init);
        var (below, above) = (Page.compasser.boatDict.Values.First().lii, Page.compasser.boatDict.Values.Last().lii);
        foreach (var tag in new[] { below, above })
            (tag.Transform.LocalPosition, tag.Transform.LocalScale) = (new Vector3(3.7f, y, 0), new Vector3(20 / 22f));

        above.PutAbove(below);

        Assert.False(above.Covers(below));
        Assert.Equal(y + 62 * 20 / 22f, above.Transform.LocalPosition.Y, 0.01f);
    }

    // Rivals out along one ray from the area's centre share their border point, the most their faces can crowd; the
    // ray also runs through that point, so a face moved off it must turn its pointer to be aimed at its boat still.
    // A rival the other way has the far border to itself, and its face stays as it was.
    public static TheoryData<float, float, bool> Crowds => new()
    {
        // the ray's direction, towards a side or a corner of the 660 by 720 area; the faces spread evenly both ways
        { 0, 1, true },
        { 1, 0, true },
        { 0, -1, true },
        { -1, 0, true },
        { 330, 360, false },
    };

    [Theory]
    [MemberData(nameof(Crowds))]
    public void Faces_of_rivals_off_screen_one_way_spread_along_the_border_clear_of_each_other_aimed_at_their_boats(
        float x, float y, bool isEven)
    {
        LookStraightDown();
        var ray = Vector2.Normalize(new Vector2(x, y));
        var boats = Enumerable.Range(0, 5).Select(i => ray * (600 + 150 * i)).Append(-ray * 900).ToArray();
        var rivals = boats.Select(at =>
        {
            var rival = Rival(3);
            rival.Transform.Position = new Vector3(at.X / 10, 0, at.Y / 10);
            return rival;
        }).ToArray();
        Raise(Stage.Event.Init);

        Host.Step(1);

        var faces = rivals.Select(rival => Page.compasser.boatDict[rival].loi).ToArray();
        foreach (var (face, boat) in faces.Zip(boats))
        {
            Assert.True(face.GameObject.ActiveInHierarchy);
            var at = face.Transform.LocalPosition.AsVector2();
            Assert.True(IsOnBorder(at), $"{at} is off the border");
            var toBoat = boat - at;
            float aim = -MathF.Atan2(toBoat.X, toBoat.Y) * 180 / MathF.PI;
            Assert.Equal(0, (face.arrowRoot.LocalEulerAngles.Z - aim + 540) % 360 - 180, 0.1f);
        }
        var drawn = faces.Select(Drawn).ToArray();
        for (int i = 0; i < drawn.Length; i++)
        {
            for (int j = i + 1; j < drawn.Length; j++)
            {
                var shared = drawn[i].Intersect(drawn[j]).Size;
                Assert.True(shared.X < 0.05f || shared.Y < 0.05f, $"faces {i} and {j} share {shared}");
            }
        }
        var lone = LocateAllItem.ClosestOnBounds(boats[^1]);
        AssertAt(lone, faces[^1]);
        if (isEven)
            AssertAt(LocateAllItem.ClosestOnBounds(boats[0]), faces[2]);
    }

    private static void AssertAt(Vector2 expected, LocateItem face)
    {
        var at = face.Transform.LocalPosition.AsVector2();
        Assert.True(Vector2.Distance(expected, at) < 0.01f, $"{at} is not at {expected}");
    }

    private static bool IsOnBorder(Vector2 at)
    {
        var (min, max) = (LocateAllItem.bounds.Min.AsVector2(), LocateAllItem.bounds.Max.AsVector2());
        bool onSide(float v, float low, float high) => MathF.Abs(v - low) < 0.01f || MathF.Abs(v - high) < 0.01f;
        return LocateAllItem.IsInside(at) && (onSide(at.X, min.X, max.X) || onSide(at.Y, min.Y, max.Y));
    }

    // The avatar's ring and its name, as they are drawn.
    private static Rect Drawn(LocateItem face)
    {
        var ring = ((RectTransform)face.avatar.Transform).ScreenRect;
        var name = ((RectTransform)face.avatar.nameTxt!.Transform).ScreenRect;
        return Rect.FromCorners(Vector2.Min(ring.Min, name.Min), Vector2.Max(ring.Max, name.Max));
    }

    // 10 canvas units to the metre with +z up the screen, so that a test says where each boat appears.
    private static void LookStraightDown()
    {
        var camera = Camera.Main!;
        (camera.IsOrthographic, camera.OrthographicSize) = (true, 66.7f);
        camera.Transform.Position = new Vector3(0, 100, 0);
        camera.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);
    }
}
