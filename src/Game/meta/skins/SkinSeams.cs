namespace Zelvoria;

/// <summary>
/// Where the skin and home views meet pieces that other work adds: the full-screen ad pacing and the hidden debug
/// entry. Each member gives way to the real thing once that is in the game.
/// </summary>
public static class SkinSeams
{
    /// <summary>The pacing controller's full-screen ad for the slot (<c>VVipCtrler.Check</c>); nothing until it exists.</summary>
    public static void CheckFullScreenAd(AdSlot slot)
    {
    }

    /// <summary>
    /// The hidden debug entry over the area, calling back on entry (<c>new DebugEnter(area, onEnter)</c>); nothing
    /// until the debug tools exist.
    /// </summary>
    public static void CreateDebugEnter(Engine.UI.RectTransform area, Action onEnter)
    {
    }
}
