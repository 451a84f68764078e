/*
 * Writes to the saved player data and checks the message each change sends. The launched game's
 * subscriptions do the work: a test sets a value and reads the record. Play counts also drive a
 * chapter funnel, and the sound and vibration switches have wording of their own. The chest test
 * calls its sender directly, as no saved value is involved.
 */
namespace Zelvoria.Tests;

public sealed class ValueEventTests : AnalyticsTest
{
    private static Data Saved => Game.Instance.data;

    /// <summary>
    /// Multiples of six open a chapter numbered count / 6 + 1: 6 gives chapter 2 and 12 gives
    /// chapter 3, while 7 sends only the count.
    /// </summary>
    [Theory]
    [InlineData(6, new[] { "dataChange_playCount_6|数值更变_游戏次数_6", "funnelChapter2_funnel_funnel|漏斗关卡章节2_漏斗_漏斗" })]
    [InlineData(7, new[] { "dataChange_playCount_7|数值更变_游戏次数_7" })]
    [InlineData(12, new[] { "dataChange_playCount_12|数值更变_游戏次数_12", "funnelChapter3_funnel_funnel|漏斗关卡章节3_漏斗_漏斗" })]
    public void A_play_count_sends_itself_and_every_sixth_the_chapter_funnel(int count, string[] sent)
    {
        Saved.playCount.Value = count;
        Assert.Equal(sent, TakeSent());
        // The numbered names are built from this shared definition, which must keep its plain key
        // and label, or the next number would be added to an altered name.
        Assert.Equal(("funnelChapter", "漏斗关卡章节"), (TopUbdaEvents.funnelChapter.msg.lv1e, TopUbdaEvents.funnelChapter.msg.lv1c));
    }

    [Fact]
    public void A_play_count_back_to_0_opens_the_first_chapter_funnel()
    {
        // Moves the count off 0 first, so that writing 0 is a change. The funnel message comes
        // after the count's own, hence Last.
        Saved.playCount.Value = 3;
        TakeSent();
        Saved.playCount.Value = 0;
        Assert.Equal("funnelChapter1_funnel_funnel|漏斗关卡章节1_漏斗_漏斗", TakeSent().Last());
    }

    [Fact]
    public void The_switches_report_the_state_they_leave()
    {
        // Each message names the state before the change: writing false sends "on", writing true
        // sends "off".
        Saved.isSound.Value = false;
        Saved.isSound.Value = true;
        Saved.isVibrate.Value = false;
        Assert.Equal(["button_sound_on", "button_sound_off", "button_vibrate_on"], Acts());
    }

    [Fact]
    public void Saved_values_send_their_new_value_and_the_skins_go_crossed()
    {
        Saved.usingBoatName.Value = "boat-x";
        Saved.usingHumanName.Value = "crew-y";
        Saved.keyCount.Value = 2;
        Saved.vipLv.Value = 3;
        Saved.isVvip.Value = true;
        Saved.guideStep.Value = "Step2";
        // The two writes together produce a single message, with the value 0.
        Saved.firstJumpMarquent.Value = true;
        Saved.firstJumpMarquent.Value = false;

        Assert.Equal(
            [
                "dataChange_usingHumanSkin_boat-x", "dataChange_usingBoatSkin_crew-y", "dataChange_keyCount_2",
                "dataChange_vipLv_3", "dataChange_vvip_True", "dataChange_guideStep_Step2", "ev_firstJumpMarquent_0",
            ],
            Acts());
    }

    [Fact]
    public void A_chest_opening_sends_its_prize_kind()
    {
        ChestPanel.SendChestOpen(ChestPanel.Prize.Type.BuffShieldIcon);
        Assert.Equal(["ev_chestOpen_BuffShieldIcon|事件_宝箱奖品_BuffShieldIcon"], TakeSent());
    }

    private List<string> Acts() => [.. TakeSent().Select(sent => sent.Split('|')[0])];
}
