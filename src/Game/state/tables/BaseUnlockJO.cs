namespace Zelvoria;

/// <summary>A row for something the player unlocks.</summary>
[Serializable]
public class BaseUnlockJO : BaseJO
{
    public bool disable;

    /// <summary>A price or a play count, by table.</summary>
    public int unlockValue;

    public override string ToString() => $"[UnlockJO][{name},{unlockValue}{(disable ? "(disable)" : "")}]";
}
