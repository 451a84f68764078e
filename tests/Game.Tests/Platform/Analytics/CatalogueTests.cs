/*
 * Walks the analytics definitions by reflection and holds their keys to the names of the fields
 * and nested classes they are declared in. Definitions recurses through the holder classes and
 * yields each Sender with its path, which the naming test compares with the message and shows on
 * failure. Sample tables then pin exact keys and labels, which the naming rule alone can't prove.
 * The last theory checks which headline an ad slot leads to.
 */
using System.Reflection;
using Zelvoria.UBDA;

namespace Zelvoria.Tests;

public sealed class CatalogueTests
{
    /// <summary>
    /// Yields the definitions held directly before those of nested classes, to any depth.
    /// Reflection sees only public static fields and public nested types here, so a definition
    /// declared otherwise is missing from the count.
    /// </summary>
    private static IEnumerable<(string path, FieldInfo field, Sender definition)> Definitions(Type holder)
    {
        foreach (var field in holder.GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            if (field.GetValue(null) is Sender definition)
                yield return ($"{holder.FullName}.{field.Name}", field, definition);
        }
        foreach (var nested in holder.GetNestedTypes())
        {
            foreach (var found in Definitions(nested))
                yield return found;
        }
    }

    private static string Texts(Msg msg) =>
        $"{msg.lv1e}_{msg.lv2e}_{msg.lv3e}|{msg.lv1c}_{msg.lv2c}_{msg.lv3c}";

    [Fact]
    public void Each_definition_is_named_after_its_distinguishing_key_and_sits_under_its_group_keys()
    {
        var definitions = Definitions(typeof(UbdaEvents)).ToList();
        // Pins the size of the catalogue: adding or removing a definition means changing this
        // number, and a walk that finds too little can't pass unnoticed.
        Assert.Equal(103, definitions.Count);
        foreach (var (path, field, definition) in definitions)
        {
            var msg = definition.msg;
            // Reflection joins nested class names with '+', so a field in page.into has a full
            // name ending in "UbdaEvents+page+into", and skipping the first piece leaves ["page",
            // "into"].
            var groups = field.DeclaringType!.FullName!.Split('+').Skip(1).ToArray();
            Assert.True(groups[0] == msg.lv1e, path);
            // A Lv3 has three fixed keys, so it sits two classes deep: page, into and the field
            // home give page_into_home. A Lv2 sits one deep and its field name is the second key,
            // as in page.lvup.
            if (definition is Lv3)
                Assert.True((groups[1], field.Name) == (msg.lv2e, msg.lv3e), path);
            else
                Assert.True(field.Name == msg.lv2e, path);
            // The third label is not asked for, because a Lv2 gets it from the value when it is
            // sent.
            Assert.True(msg.lv1c is { Length: > 0 } && msg.lv2c is { Length: > 0 }, path);
        }

        var headlines = Definitions(typeof(TopUbdaEvents)).ToList();
        Assert.Equal(25, headlines.Count);
        // Headlines differ in their first key, so here the field name must match lv1e, not the
        // last key.
        Assert.All(headlines, headline => Assert.Equal(headline.field.Name, headline.definition.msg.lv1e));
    }

    public static TheoryData<Sender, string> Samples => new()
    {
        { UbdaEvents.page.into.home, "page_into_home|页面_进入页面_主页" },
        { UbdaEvents.page.into.worldP8, "page_into_worldP8|页面_进入页面_世界赛8强页" },
        { UbdaEvents.button.home.startGame, "button_home_startGame|按键_主页_开始游戏" },
        { UbdaEvents.button.shop.buffItemSuperHit, "button_shop_buffItemSuperHit|按键_商城页_购买伞子道具" },
        { UbdaEvents.button.worldGiveup.next, "button_worldGiveup_next|按键_世界赛放弃页_继续挑战" },
        { TopUbdaEvents.tRvadOnCall, "tRvadOnCall_top_top|点击激励广告_置顶_置顶" },
        { TopUbdaEvents.tFvadSaRevive, "tFvadSaRevive_top_top|全屏于复活页取消_置顶_置顶" },
        { TopUbdaEvents.funnelChapter, "funnelChapter_funnel_funnel|漏斗关卡章节_漏斗_漏斗" },
        { TopUbdaEvents.tReturnFromMarqeunt, "tReturnFromMarqeunt_top_top|跳转到泽沃利亚_置顶_置顶" },
    };

    [Theory]
    [MemberData(nameof(Samples))]
    public void Fixed_events_carry_their_keys_and_labels(Sender definition, string texts) =>
        Assert.Equal(texts, Texts(definition.msg));

    /// <summary>
    /// Two levels only, since the third depends on the value passed to Send.
    /// </summary>
    public static TheoryData<Lv2, string> ValueSamples => new()
    {
        { UbdaEvents.page.lvup, "page_lvup|页面_升级" },
        { UbdaEvents.button.sound, "button_sound|按键_音乐" },
        { UbdaEvents.playGame.point, "playGame_point|开局状态_进入关卡" },
        { UbdaEvents.dataChange.usingHumanSkin, "dataChange_usingHumanSkin|数值更变_选择小人皮肤" },
        { UbdaEvents.dataChange.vipLv, "dataChange_vipLv|数值更变_Vip等级" },
        { UbdaEvents.ev.getAchieveReward, "ev_getAchieveReward|事件_领取成就奖励" },
        { UbdaEvents.time.statIO, "time_statIO|时间_IO停留" },
        { UbdaEvents.videoAd.result, "videoAd_result|视频广告_播放结果" },
    };

    [Theory]
    [MemberData(nameof(ValueSamples))]
    public void Value_events_carry_their_first_two_keys_and_labels(Lv2 definition, string texts)
    {
        var msg = definition.msg;
        Assert.Equal(texts, $"{msg.lv1e}_{msg.lv2e}|{msg.lv1c}_{msg.lv2c}");
    }

    /// <summary>
    /// The key can't be worked out from the slot's name, as WorldMatch leads to tRvadSaWorldEnter.
    /// A null key means that OfSlot returns null for that slot.
    /// </summary>
    [Theory]
    [InlineData(AdSlot.Revive, "tRvadSaRevive")]
    [InlineData(AdSlot.WorldMatch, "tRvadSaWorldEnter")]
    [InlineData(AdSlot.StageEndFS, "tFvadSaStageEnd")]
    [InlineData(AdSlot.TrialFS, "tFvadSaRevive")]
    [InlineData(AdSlot.MegreBuy, null)]
    [InlineData(AdSlot.UnlockCpt, null)]
    public void A_slot_has_its_headline_or_none(AdSlot slot, string? key) =>
        Assert.Equal(key, TopUbdaEvents.OfSlot(slot)?.msg.lv1e);
}
