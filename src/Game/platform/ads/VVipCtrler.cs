namespace Zelvoria;

/// <summary>
/// Paces the full-screen ads. For now it only stands where the game will ask it: the result page's continue taps and
/// the paced ad for returning players do nothing yet.
/// </summary>
public sealed class VVipCtrler
{
    /// <summary>The streak counter; the tutorial sets it back by this name.</summary>
    public int count;

    /// <summary>The paced full-screen ad for returning players; none is asked for yet.</summary>
    public void Check(AdSlot adSlot)
    {
    }

    /// <summary>A continue tap of the result page, <paramref name="is3x"/> for the tripling one; not counted yet.</summary>
    public void OnEndTap(bool is3x)
    {
    }
}
