namespace Zelvoria;

/// <summary>
/// Decides when the game asks for a full-screen video: at every ordinary stage end, and at the paced places for a
/// returning player, at most once per <see cref="intervalTime"/>. Five plain continues on the result page in a row
/// mark a player as returning, and so does a launch on a later day than the first.
/// </summary>
public sealed class VVipCtrler
{
    private const int PlainContinuesToMark = 5;

    private readonly Action<object?, object?> _onLaunchConfig;

    /// <summary>The stored mark of a returning player; it only ever turns on.</summary>
    public readonly LocalStorageBBBool isVvip;

    /// <summary>Plain continues on the result page in a row, for this launch.</summary>
    public int comboNon3x;

    /// <summary>The least number of seconds between two paced full-screen ads.</summary>
    public int intervalTime = 30;

    public int jumpPreCount_Vvip = 1;
    public int jumpPreCount_NonVvip = 5;

    /// <summary>The counter of <see cref="NeedJump"/>; the tutorial sets it back by this name.</summary>
    public int count;

    /// <summary>The <see cref="Timestamp.Second"/> of the last paced request.</summary>
    public int lastTime;

    public VVipCtrler()
    {
        var data = Game.Instance.data;
        isVvip = data.isVvip;
        if (!isVvip.Value && data.createDate != Timestamp.Day)
            isVvip.Value = true;
        _onLaunchConfig = On_bmsLaunchConfig_VC;
        Listen(true);
    }

    public void Listen(bool isOn) => Game.Instance.data.bmsLaunchConfig.ListenAndInit(isOn, _onLaunchConfig);

    /// <summary>
    /// Takes the pacing from the back-end's launch configuration. Values out of range are clamped, since they come
    /// from outside: a negative interval would pace nothing, a count below one would divide by zero.
    /// </summary>
    public void On_bmsLaunchConfig_VC(object? nv, object? ov)
    {
        if (nv is not BmsLaunchJO config)
        {
            Console.Warn("[VVipCtrler] the launch configuration is not one; the pacing stays as it was");
            return;
        }
        intervalTime = Math.Max(0, config.inScreenAD_Time);
        jumpPreCount_Vvip = Math.Max(1, config.inScreenAD_OgTime);
        jumpPreCount_NonVvip = Math.Max(1, config.inScreenAD_NbTime);
    }

    /// <summary>
    /// The full-screen ad of an ordinary stage end, asked for whoever the player is. The callback, which pays the
    /// match and opens the result page, runs after the ad or at once when none is ready.
    /// </summary>
    public void CheckOnStageEnd(Action callback) => Game.Instance.ad.ShowFullScreenVideo(AdSlot.StageEndFS, callback);

    /// <summary>A paced full-screen ad for a returning player; nothing for anyone else or within the interval.</summary>
    public void Check(AdSlot adSlot)
    {
        if (!isVvip.Value)
            return;
        int now = Timestamp.Second;
        if (now - lastTime < intervalTime)
            return;
        lastTime = now;
        Game.Instance.ad.ShowFullScreenVideo(adSlot, null);
    }

    /// <summary>A continue tap on the result page, <paramref name="is3x"/> for the tripling one, before the page acts.</summary>
    public void OnEndTap(bool is3x)
    {
        if (isVvip.Value)
            return;
        if (is3x)
        {
            comboNon3x = 0;
            return;
        }
        if (++comboNon3x >= PlainContinuesToMark)
            isVvip.Value = true;
    }

    /// <summary>Whether the last paced request is less than the interval ago; if not, this moment starts a new one.</summary>
    public bool IsInInterval()
    {
        int now = Timestamp.Second;
        if (now - lastTime < intervalTime)
            return true;
        lastTime = now;
        return false;
    }

    /// <summary>True on every <paramref name="jumpPreCount"/>-th call that falls outside the interval.</summary>
    public bool NeedJump(int jumpPreCount)
    {
        count += 1;
        if (count % Math.Max(1, jumpPreCount) != 0)
            return false;
        count = 0;
        return !IsInInterval();
    }
}
