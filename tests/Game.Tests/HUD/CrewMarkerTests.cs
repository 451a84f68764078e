/*
 * Checks what marks the player's boat during a match: the toasts and total for crew picked up, the
 * level tag over the boat and the shared offsets that place tags. Boats are made first and Init is
 * raised after them, so that the page's player widgets have a boat to bind to. Crew gains, boat
 * events and direct calls then drive each part.
 */
using Zelvoria.Engine.UI;

namespace Zelvoria.Tests.HUD;

public sealed class CrewMarkerTests : HudTest
{
    [Fact]
    public void Pick_ups_within_0_8_s_of_the_first_count_up_and_a_later_one_starts_again()
    {
        var me = Me(2);
        Rival(1);
        Raise(Stage.Event.Init);
        var panel = Page.playerState;
        var toasts = new List<string>();

        // The pick-ups come at 0, 0.3, 0.6 and 0.9 s. The last is only 0.3 s after the one before
        // but 0.9 s after the first, so counting starts again at +1.
        foreach (float wait in (float[])[0, 0.3f, 0.3f, 0.3f])
        {
            Run(wait);
            Gain(me);
            toasts.Add(panel.humanCountTxt.Transform.Parent!.Children[^1].GetComponent<Text>()!.Value);
        }

        Assert.Equal(["+1", "+2", "+3", "+1"], toasts);
        // The two crew at the start plus four pick-ups, whatever the toasts group together.
        Assert.Equal("6", panel.humanCountTxt.Value);
        Run(1.6f);
        Assert.DoesNotContain(panel.humanCountTxt.Transform.Parent!.Children, child => child.Name.StartsWith("Toase"));
    }

    [Fact]
    public void The_tag_over_the_player_rewrites_its_level_only_when_the_level_changes()
    {
        var me = Me(2);
        Raise(Stage.Event.Init);
        var tag = Page.playerState.item;
        Assert.Equal(("me", "Lv." + me.lv), (tag.nameTxt.Value, tag.lvTxt.Value));

        // A marker text shows whether the tag was written. It survives an event at the same level,
        // while setting curLv to -1 makes the level look changed and forces a rewrite.
        tag.lvTxt.Value = "stale";
        Boat._ec.Emit(Boat.Event.ChengeLv, me);
        Assert.Equal("stale", tag.lvTxt.Value);
        tag.curLv = -1;
        Boat._ec.Emit(Boat.Event.ChengeLv, me);
        Assert.Equal("Lv." + me.lv, tag.lvTxt.Value);
    }

    [Fact]
    public void Tag_offsets_follow_the_player_boat_and_the_camera_and_keep_their_values_when_either_is_zero()
    {
        var me = Me(2);
        Stage.cameraF = new GameObject("Camera").AddComponent<Camera_PoolIO>();
        Stage.cameraF.Transform.Position = new Vector3(0, 20, 0);
        me.Transform.LocalScale = new Vector3(2);

        LocateInItem.CalGlobalOfs(me);
        Assert.Equal((13f, 0.5f), (LocateInItem.UpOffset, LocateInItem.SizeOffset));

        // One input is zero at a time: first the boat's scale, then the camera's height. Both must
        // leave the earlier 13 and 0.5 in place.
        foreach (var (scale, height) in new[] { (0f, 20f), (2f, 0f) })
        {
            me.Transform.LocalScale = new Vector3(scale);
            Stage.cameraF.Transform.Position = new Vector3(0, height, 0);
            LocateInItem.CalGlobalOfs(me);
            Assert.Equal((new Vector3(0, 13, 0), new Vector3(0.5f)), (LocateInItem.UpOffsetV3, LocateInItem.SizeOffsetV3));
        }
    }
}
