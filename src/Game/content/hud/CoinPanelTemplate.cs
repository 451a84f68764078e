namespace Zelvoria;

/// <summary>The coin overlay: the gold pill at the top left, with a hidden sample coin for the flights.</summary>
public static class CoinPanelTemplate
{
    private const float CoinSize = 56;

    public static void Register(ResourceCatalog resources) =>
        resources.RegisterTemplate(ViewPaths.Panel + nameof(CoinPanel), Build);

    private static GameObject Build()
    {
        var panel = ViewKit.CreateView<CoinPanel>();
        panel.AddGoldPill(out panel.coinTxt, out var icon);
        panel.coinAnchor = icon.Transform;

        // Flights are drawn above the counter, from the middle of the screen.
        var flights = panel.AddGroup("Coins");
        var coin = flights.AddImage("Coin", HudSprites.Coin).At(0, 0, CoinSize, CoinSize);
        coin.GameObject.SetActive(false);
        panel.coinPfb = coin.GameObject;
        return panel.GameObject;
    }
}
