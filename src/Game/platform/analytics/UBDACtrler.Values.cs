/*
 * Reports changes of saved values through the Lv2 events of UbdaEvents. Listen_DataChange passes
 * one handler per value, and a handler usually forwards the new value as it stands. The sound and
 * vibration switches send the old state instead, the first jump sends a play count, and a change
 * of the play count can also send the chapter funnel.
 */
namespace Zelvoria;

// Changes of the tracked saved values. Each handler takes (new value, old value) and reacts to changes only.
public sealed partial class UBDACtrler
{
    private void Listen_DataChange(bool isOn)
    {
        var data = game.data;
        data.isSound.Listen(isOn, On_isSound_vc);
        data.isVibrate.Listen(isOn, On_isVibrate_vc);
        data.usingBoatName.Listen(isOn, On_usingBoatName_vc);
        data.usingHumanName.Listen(isOn, On_usingHumanName_vc);
        data.vipLv.Listen(isOn, On_vipLv_vc);
        data.isVvip.Listen(isOn, On_isVvip_vc);
        data.keyCount.Listen(isOn, On_keyCount_vc);
        data.playCount.Listen(isOn, On_playCount_vc);
        data.firstJumpMarquent.Listen(isOn, On_firstJumpMarquent_vc);
        data.guideStep.Listen(isOn, On_guideStep_vc);
    }

    // The switches report the state they leave, as the back-end has always counted them.
    public void On_isSound_vc(object? nv, object? ov) => UbdaEvents.button.sound.Send(OnOff(ov));

    public void On_isVibrate_vc(object? nv, object? ov) => UbdaEvents.button.vibrate.Send(OnOff(ov));

    /// <summary>
    /// The boat name goes out through usingHumanSkin and the crew name through usingBoatSkin,
    /// matching the crossed filing noted in dataChange; uncrossing them here would mix the two
    /// series.
    /// </summary>
    public void On_usingBoatName_vc(object? nv, object? ov) => UbdaEvents.dataChange.usingHumanSkin.Send(nv);

    public void On_usingHumanName_vc(object? nv, object? ov) => UbdaEvents.dataChange.usingBoatSkin.Send(nv);

    public void On_vipLv_vc(object? nv, object? ov) => UbdaEvents.dataChange.vipLv.Send(nv);

    public void On_isVvip_vc(object? nv, object? ov) => UbdaEvents.dataChange.vvip.Send(nv);

    public void On_keyCount_vc(object? nv, object? ov) => UbdaEvents.dataChange.keyCount.Send(nv);

    public void On_guideStep_vc(string nv, string ov) => UbdaEvents.dataChange.guideStep.Send(nv);

    public void On_firstJumpMarquent_vc(object? nv, object? ov)
    {
        if (nv is true)
            UbdaEvents.ev.firstJumpMarquent.Send(game.data.unlock.playCount);
    }

    /// <summary>The count, and at every sixth play the chapter funnel, its number appended to its first level.</summary>
    public void On_playCount_vc(object? nv, object? ov)
    {
        if (nv is not int n)
            return;
        // With six plays to a chapter, a count of 11 sends only itself, while 12 also sends the
        // funnel for chapter 12 / 6 + 1 = 3.
        UbdaEvents.dataChange.playCount.Send(n);
        if (n % UnlockCtrler.CountPreStage == 0)
            SendFunnel(n / UnlockCtrler.CountPreStage + 1);
    }

    private static void SendFunnel(int chapter)
    {
        // The event's own message is edited in place, so the saved texts must come back even when
        // the send throws. Without that, chapter 2 followed by chapter 3 would go out as
        // "funnelChapter23".
        var msg = TopUbdaEvents.funnelChapter.msg;
        var (key, label) = (msg.lv1e, msg.lv1c);
        msg.lv1e = key + chapter;
        msg.lv1c = label + chapter;
        try
        {
            TopUbdaEvents.funnelChapter.Send();
        }
        finally
        {
            (msg.lv1e, msg.lv1c) = (key, label);
        }
    }

    private static string OnOff(object? state) => state is true ? "on" : "off";
}
