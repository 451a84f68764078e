namespace Zelvoria;

// The draw over the slots' weights.
public partial class LotteryPanel
{
    /// <summary>
    /// The slot under a draw r in [0, 1) taken off the weights in order. Drawing again whenever r passes every slot
    /// picks among the slots as one draw over the weights' sum (or 1 if that is less) does, so one draw does it and
    /// the wheel cannot hang. Without any positive weight the first slot wins, and the log says the wheel is wrong.
    /// </summary>
    public static LotteryItem GetLotteryItem(IReadOnlyList<LotteryItem> slots, float draw)
    {
        float total = 0;
        LotteryItem? lastPaying = null;
        foreach (var slot in slots)
        {
            if (slot.percent > 0)
                (total, lastPaying) = (total + slot.percent, slot);
        }
        if (lastPaying is null)
        {
            App.Log.Error("[LotteryPanel] no slot of the wheel has a positive weight; the first slot is given.");
            return slots[0];
        }
        float r = draw * MathF.Min(total, 1);
        foreach (var slot in slots)
        {
            r -= MathF.Max(slot.percent, 0);
            if (r < 0)
                return slot;
        }

        // Only a draw at the very end of the range gets here.
        return lastPaying;
    }
}
