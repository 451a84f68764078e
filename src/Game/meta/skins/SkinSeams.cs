namespace Zelvoria;

/// <summary>
/// Where the skin and home views meet pieces that other work adds: the unlock pop-up's descriptors, the full-screen
/// ad pacing and the hidden debug entry. Each member gives way to the real thing once that is in the game.
/// </summary>
public static class SkinSeams
{
    /// <summary>
    /// The unlock pop-up of a bought boat skin: <c>UnlockPanel</c> with <c>UnlockPanel.VO.C4_Boat(name)</c>. Until
    /// those descriptors exist only the toast that follows tells of the new skin.
    /// </summary>
    public static void ShowBoatUnlock(string name)
    {
    }

    /// <summary>The pacing controller's full-screen ad for the slot.</summary>
    public static void CheckFullScreenAd(AdSlot slot) => Game.Instance.vvip.Check(slot);
}
