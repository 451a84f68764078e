namespace Zelvoria;

/// <summary>The play count at which a crew skin, an item or an obstacle unlocks.</summary>
[Serializable]
public sealed class UnlockJO
{
    public int valueNeeds;

    /// <summary>"Human", "Item" or "Obstacle".</summary>
    public string unlockType = "";

    public string unlockName = "";
}
