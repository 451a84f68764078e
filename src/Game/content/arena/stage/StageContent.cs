namespace Zelvoria;

/// <summary>The paths of the stage's templates that the match looks up by name.</summary>
public static class StageContent
{
    public const string WavePath = "Prefab/Stage/Wave";
    public const string CoinSPath = "Prefab/Stage/CoinS";
    public const string CoinBPath = "Prefab/Stage/CoinB";
    public const string CrownPath = "Prefab/Stage/Crown";

    /// <summary>The small crown the winning captain wears; the crew's template.</summary>
    public const string CrownItemPath = "Prefab/Stage/Item/Crown";
}
