namespace Zelvoria;

/// <summary>The stage's own templates: the pooled stand-ins for waves and coins, and the leader's crown.</summary>
public static class StageContent
{
    public const string WavePath = "Prefab/Stage/Wave";
    public const string CoinSPath = "Prefab/Stage/CoinS";
    public const string CoinBPath = "Prefab/Stage/CoinB";
    public const string CrownPath = "Prefab/Stage/Crown";

    /// <summary>The small crown the winning captain wears; the crew's template.</summary>
    public const string CrownItemPath = "Prefab/Stage/Item/Crown";

    public static void Register(ResourceCatalog resources)
    {
        resources.RegisterTemplate(WavePath, BuildWave);
        resources.RegisterTemplate(CoinSPath, () => BuildCoin("CoinS", isSmall: true));
        resources.RegisterTemplate(CoinBPath, () => BuildCoin("CoinB", isSmall: false));
        resources.RegisterTemplate(CrownPath, static () =>
        {
            var crown = new GameObject("Crown");
            crown.AddComponent<StageItemNS.Crown>();
            return crown;
        });
    }

    private static GameObject BuildWave()
    {
        var wave = new GameObject("Wave");
        var cld = wave.AddComponent<SphereCollider>();
        (cld.IsTrigger, cld.Radius) = (true, 0.5f);
        var component = wave.AddComponent<Wave>();
        (component.cld, component.te) = (cld, wave.AddComponent<TriggerEnter>());
        return wave;
    }

    private static GameObject BuildCoin(string name, bool isSmall)
    {
        var coin = new GameObject(name);
        var cld = coin.AddComponent<SphereCollider>();
        (cld.IsTrigger, cld.Radius) = (true, isSmall ? 1 : 1.5f);
        var component = coin.AddComponent<Coin>();
        (component.cld, component.isSmall) = (cld, isSmall);
        return coin;
    }
}
