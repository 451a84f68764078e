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
}
