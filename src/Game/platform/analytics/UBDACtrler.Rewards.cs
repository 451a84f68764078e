using Zelvoria.MegreMode.Crtlers;

namespace Zelvoria;

// Merges and purchases in the lobby, and every reward that is claimed.
public sealed partial class UBDACtrler
{
    /// <summary>The per-item callbacks of the missions and achievements, kept so that they can be taken off.</summary>
    private readonly List<(Observable<int> state, Action<int, int> handler)> _rewardStates = [];

    private static Crtler megreOps => MegreMode.Mgr.Instance.ctrler;

    private void Listen_MegreMode(bool isOn)
    {
        megreOps.onBuyRsl -= MegreMode_onBuyRsl;
        megreOps.onPosMegre -= MegreMode_onPosMegre;
        if (!isOn)
            return;
        megreOps.onBuyRsl += MegreMode_onBuyRsl;
        megreOps.onPosMegre += MegreMode_onPosMegre;
    }

    /// <summary>Sign-in, the wheel, and one callback per daily mission and achievement.</summary>
    private void Listen_MASL(bool isOn)
    {
        SignInPanel.isSign.Listen(isOn, On_SignInPanel_isSign_VC);
        LotteryPanel.count.Listen(isOn, On_LotteryPanel_count_VC);
        if (isOn && _rewardStates.Count == 0)
            CollectRewardStates();
        foreach (var (state, handler) in _rewardStates)
            state.Listen(isOn, handler);
    }

    private void CollectRewardStates()
    {
        foreach (var item in game.mission.items.Values)
            _rewardStates.Add((item.state, OnRewarded(() => UbdaEvents.ev.getMissionReward.Send(item.cfg.type))));
        foreach (var items in game.achieve.itemss.Values)
        {
            foreach (var item in items)
            {
                string name = $"{item.cfg.type}_{item.cfg.condition}";
                _rewardStates.Add((item.state, OnRewarded(() => UbdaEvents.ev.getAchieveReward.Send(name))));
            }
        }
    }

    private static Action<int, int> OnRewarded(Action send) => (nv, _) =>
    {
        if (nv == RewardItem.State.REWARDED)
            send();
    };

    public void MegreMode_onPosMegre(int pos)
    {
        if (megreOps.items[pos] is { } item)
            UbdaEvents.megreMode.megre.Send(item.data.lv);
    }

    public void MegreMode_onBuyRsl(Crtler.BuyResultInfo info)
    {
        var bought = info.rsl switch
        {
            Crtler.BuyResult.SuccessCurr1 => UbdaEvents.megreMode.buyCoin,
            Crtler.BuyResult.SuccessCurr2 => UbdaEvents.megreMode.buyDiam,
            Crtler.BuyResult.Async => UbdaEvents.megreMode.buyAd,
            _ => null,
        };
        bought?.Send(info.lv?.lv);
    }

    public void On_SignInPanel_isSign_VC(bool nv, bool ov)
    {
        if (nv)
            UbdaEvents.ev.getSignInReward.Send(SignInPanel.passDay.Value);
    }

    /// <summary>
    /// A spin lowers the count after drawing its result; the daily reset raises it and has no result of its own, so
    /// only a lower count is reported.
    /// </summary>
    public void On_LotteryPanel_count_VC(int nv, int ov)
    {
        if (nv >= ov || game.ui.GetPanel<LotteryPanel>(UIName.LotteryPanel) is not { } panel)
            return;
        if (panel.lotteryRsl is { } rsl && rsl)
            UbdaEvents.ev.lottery.Send($"{rsl.type}_{rsl.arg}");
    }
}
