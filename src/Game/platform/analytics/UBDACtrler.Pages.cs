using System.Linq;
using Into = Zelvoria.UbdaEvents.page.into;

namespace Zelvoria;

// Page views, and the stays in the lobby and in a match that they end.
public sealed partial class UBDACtrler
{
    private static readonly Dictionary<string, UIName> ViewNames =
        Enum.GetValues<UIName>().ToDictionary(name => name.ToString());

    private static readonly Dictionary<UIName, UBDA.Lv3> PlainViews = new()
    {
        [UIName.HomePage] = Into.home,
        [UIName.OptionPanel] = Into.setting,
        [UIName.MapPanel] = Into.map,
        [UIName.ChestPanel] = Into.chest,
        [UIName.ShopPanel] = Into.shop,
        [UIName.TrialPanel] = Into.trial,
        [UIName.RevivePanel] = Into.revive,
        [UIName.MegreFreeLvUpPanel] = Into.freeLvUp,
        [UIName.UnlockBoatPanel] = Into.unlockBoat,
    };

    /// <summary>A view shown under a name that is no <see cref="UIName"/> member (a common panel) sends nothing.</summary>
    public void On_UI_SHOW_ev(UISwitchEvent e)
    {
        if (e.showUiName is null || !ViewNames.TryGetValue(e.showUiName, out var name))
            return;
        switch (name)
        {
            case UIName.MegrePage:
                Into.megre.Send();
                OnTimeStart_Megre();
                break;
            case UIName.PlayPage:
                OnPlayPageShow();
                break;
            case UIName.EndPage:
                OnEndPageShow(e.data as StageEndContext);
                break;
            case UIName.LvUpPanel:
                UbdaEvents.page.lvup.Send(game.data.lv.lv);
                break;
            case UIName.UnlockPanel or UIName.UnlockItemPanel:
                On_UnlockPanel_Show(e);
                break;
            case UIName.WorldProcessPanel when e.data is WorldProcessPanel.VO { isInit: true }:
                Into.worldP8.Send();
                break;
            case UIName.GetCoinPanel when e.data is GetCoinPanel.VO { showFor: GetCoinPanel.VO.ShowFor.OffLine }:
                Into.offLine.Send();
                break;
            default:
                if (PlainViews.TryGetValue(name, out var view))
                    view.Send();
                break;
        }
    }

    public void On_UnlockPanel_Show(UISwitchEvent e)
    {
        if (e.data is not UnlockPanel.VO vo)
            return;
        var unlock = vo.type switch
        {
            UnlockPanel.VO.Type.Boat => UbdaEvents.unlock.boatSkin,
            UnlockPanel.VO.Type.Human => UbdaEvents.unlock.humanSkin,
            UnlockPanel.VO.Type.Item => UbdaEvents.unlock.item,
            UnlockPanel.VO.Type.Obstacle => UbdaEvents.unlock.obstacle,
            _ => null,
        };
        unlock?.Send(vo.name);
    }

    /// <summary>Starts timing a lobby stay, and reports the match stay it ends.</summary>
    public void OnTimeStart_Megre() => StartStay(ref megreTs, ref ioTs, UbdaEvents.time.statIO);

    /// <summary>Starts timing a match stay, and reports the lobby stay it ends.</summary>
    public void OnTimeStart_IO() => StartStay(ref ioTs, ref megreTs, UbdaEvents.time.statMegre);

    // A stay is reported only when the other page follows, so a page shown twice restarts its own timer silently.
    private static void StartStay(ref int own, ref int other, UBDA.Lv2 otherStay)
    {
        int now = Timestamp.Second;
        own = now;
        if (other == NotTimed)
            return;
        otherStay.Send(now - other);
        other = NotTimed;
    }

    private void OnPlayPageShow()
    {
        OnTimeStart_IO();
        var ctx = game.ctx;
        if (ctx)
        {
            UbdaEvents.playGame.humanSkin.Send(ctx.humanSkin?.name);
            UbdaEvents.playGame.boatSkin.Send(ctx.boatSkin?.name);
        }
        var (chapter, point) = Progression();
        UbdaEvents.playGame.stage.Send(chapter);
        UbdaEvents.playGame.point.Send(point);
        GAControl.NewProgressionStart("Stage" + chapter, "Level" + point);
        if (ctx)
            UbdaEvents.playGame.type.Send(ctx.type);
        Into.play.Send();
    }

    private static void OnEndPageShow(StageEndContext? end)
    {
        if (end is null)
            return;
        bool isWin = end.type == StageEndContext.Type.Win;
        (isWin ? Into.win : Into.lose).Send();
        var (chapter, point) = Progression();
        GAControl.NewProgressionComplete("Stage" + chapter, "Level" + point, isWin ? 1 : 0);
    }

    /// <summary>The chapter number and the stage number over all chapters, both from 1.</summary>
    private static (int chapter, int point) Progression()
    {
        var unlock = game.data.unlock;
        return (unlock.curMapIndex + 1, unlock.curMapIndex * UnlockCtrler.CountPreStage + unlock.curPointIndex + 1);
    }
}
