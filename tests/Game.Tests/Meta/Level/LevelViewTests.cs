/*
 * Checks how experience turns into what the player sees: the level bar's fill and icons, and the
 * level-up pop-up. Tests add experience to the saved level data after the launch, then hand that
 * data to a fresh bar or open the panel.
 */
using Zelvoria.Engine.UI;

namespace Zelvoria.Tests.Meta.Level;

public sealed class LevelViewTests : LaunchTest
{
    private static LvCtrler Lv => Game.Instance.data.lv;

    private static Sprite? Icon(int lv) => Game.Instance.res.lvIconDict[lv];

    // The level table's first rows ask 100 and 200; its last row is the top level.
    [Theory]
    [InlineData(0, 1, 0f)]
    [InlineData(150, 2, 0.25f)]
    [InlineData(300, 3, 0f)]
    public void The_bar_shows_the_share_of_the_level_between_its_icon_and_the_next(int exp, int level, float share)
    {
        LaunchAndLoad();
        // 150 points pay the 100 of level 1 and leave 50 of the 200 for level 2, hence 0.25; 300
        // pay both rows exactly, so level 3 starts empty.
        Lv.AddExp(exp);
        var bar = NewBar();

        bar.UpdateValue(Lv);

        Assert.Equal((level, share), (bar.showingLv, bar.expValueImg.FillAmount));
        Assert.Equal((Icon(level), Icon(level + 1)), (bar.lvFromImg.Sprite, bar.lvToImg.Sprite));
        Assert.Equal("", bar.addedExpTxt!.Value);
    }

    [Fact]
    public void At_the_top_level_the_bar_is_full_and_points_to_the_top_icon_and_the_fill_animates_with_its_gain()
    {
        LaunchAndLoad();
        Lv.AddExp(int.MaxValue / 2);
        var bar = NewBar();

        bar.UpdateValue(Lv);
        Assert.Equal((1f, Icon(ResMgr.MaxLvIcon)), (bar.expValueImg.FillAmount, bar.lvToImg.Sprite));

        // Emptied so that the animation has a way to go; the half second run outlasts the 0.4
        // passed to it.
        bar.expValueImg.FillAmount = 0;
        bar.ExpUpAnime(0.5f, 0.4f, 30);
        Host.Run(0.5f);
        Assert.Equal((0.5f, "30"), (bar.expValueImg.FillAmount, bar.addedExpTxt!.Value));
    }

    [Fact]
    public void The_level_up_pop_up_shows_the_level_left_and_the_level_reached_and_closes()
    {
        LaunchAndLoad();
        // One gain crosses two levels, from 1 to 3, yet the pop-up shows only the last step, 2 to
        // 3.
        Lv.AddExp(100 + 200);

        Ui.ShowPanel(UIName.LvUpPanel);
        var panel = Ui.GetPanel<LvUpPanel>(UIName.LvUpPanel)!;
        Assert.Equal((Icon(2), Icon(3)), (panel.lvFromImg.Sprite, panel.lvToImg.Sprite));
        Host.Run(0.5f);
        Host.Tap(panel.closeBtn!);
        Host.Run(0.5f);

        Assert.False(panel.GameObject.ActiveSelf);
        Assert.Empty(Host.Logged.Errors);
    }

    private static ExpBar NewBar()
    {
        var holder = RectTransform.Create("Holder", Ui.GetPage(UIName.MegrePage)!.Transform);
        return ResultTemplates.AddExpBar(holder).GetComponent<ExpBar>()!;
    }
}
