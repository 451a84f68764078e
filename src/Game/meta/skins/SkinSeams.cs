namespace Zelvoria;

/// <summary>Where the skin and home views reach the full-screen ad pacing.</summary>
public static class SkinSeams
{
    /// <summary>The pacing controller's full-screen ad for the slot.</summary>
    public static void CheckFullScreenAd(AdSlot slot) => Game.Instance.vvip.Check(slot);
}
