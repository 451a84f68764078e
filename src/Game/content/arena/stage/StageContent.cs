namespace Zelvoria;

/// <summary>The paths of the stage's own templates, and the pooled stand-in for waves.</summary>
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
}
