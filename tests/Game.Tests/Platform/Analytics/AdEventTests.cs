/*
 * Runs advertisement steps through the analytics handlers and checks which messages come out. A
 * step is emitted on the game's event channel with a hand-made request as payload, and the
 * messages noted by the base class are then taken and compared in order. Ad type, slot and result
 * together decide the list, which may be empty. Payloads that are no request are handed straight
 * to the handlers.
 */
namespace Zelvoria.Tests;

public sealed class AdEventTests : AnalyticsTest
{
    private static AdCtrler.Context Request(ADType type, AdSlot slot, ADResult? rsl = null) =>
        new() { type = type, slot = slot, rsl = rsl };

    /// <summary>
    /// A slot headline follows the general ones only if the slot has one: a shown Video at
    /// EndCoinX3 gives three messages, at MegreBuy two. In the last row a result event whose
    /// request has no rsl sends nothing.
    /// </summary>
    public static TheoryData<GameEvent, AdCtrler.Context, string[]> Steps => new()
    {
        { GameEvent.AdVideoCall, Request(ADType.Video, AdSlot.Revive), ["tRvadOnCall_top_top"] },
        { GameEvent.AdVideoCall, Request(ADType.VideoSkipable, AdSlot.StageEndFS), [] },
        { GameEvent.AdVideoShow, Request(ADType.Video, AdSlot.MegreBuy), ["videoAd_show_MegreBuy", "tRvadOnShow_top_top"] },
        {
            GameEvent.AdVideoShow, Request(ADType.Video, AdSlot.EndCoinX3),
            ["videoAd_show_EndCoinX3", "tRvadOnShow_top_top", "tRvadSaEndCoinX3_top_top"]
        },
        {
            GameEvent.AdVideoShow, Request(ADType.VideoSkipable, AdSlot.StageEndFS),
            ["videoAd_show_StageEndFS", "tFvadSaStageEnd_top_top"]
        },
        {
            GameEvent.AdVideoRsl, Request(ADType.Video, AdSlot.Trial, new ADResult { isSuccess = true }),
            ["videoAd_result_success", "tRvadOnSuccess_top_top"]
        },
        {
            GameEvent.AdVideoRsl, Request(ADType.Video, AdSlot.Trial, new ADResult { failReason = ADFailReason.NotCpl }),
            ["videoAd_result_NotCpl"]
        },
        {
            GameEvent.AdVideoRsl, Request(ADType.VideoSkipable, AdSlot.TrialFS, new ADResult { isSuccess = true }),
            ["videoAd_result_success"]
        },
        { GameEvent.AdVideoRsl, Request(ADType.Video, AdSlot.Trial), [] },
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public void Each_ad_step_sends_its_events(GameEvent step, AdCtrler.Context request, string[] acts)
    {
        Game.Instance.ec.Emit(step, request);
        // Cutting at the first '|' keeps the keys and leaves the labels unchecked; order and count
        // still matter.
        Assert.Equal(acts, TakeSent().Select(sent => sent.Split('|')[0]));
    }

    [Fact]
    public void An_ad_event_without_a_request_sends_nothing_and_logs_nothing()
    {
        // A string, null and a boxed int stand for payloads of the wrong type, which must be
        // passed over without a log entry.
        Ubda.On_AdVideoCall_ev("not a request");
        Ubda.On_AdVideoShow_ev(null);
        Ubda.On_AdVideoRsl_ev(3);
        Assert.Empty(TakeSent());
        Assert.Empty(Host.Logged.Entries);
    }

    [Fact]
    public void Trips_to_the_sibling_module_and_back_send_their_headlines()
    {
        Game.Instance.ec.Emit(GameEvent.OnProjectLeave, null);
        Game.Instance.ec.Emit(GameEvent.OnProjectReturn, null);
        Assert.Equal(["tJumpToMarqeunt_top_top|跳转到马昆特_置顶_置顶", "tReturnFromMarqeunt_top_top|跳转到泽沃利亚_置顶_置顶"], TakeSent());
    }
}
