namespace Zelvoria;

[Serializable]
public class SkinJO : BaseUnlockJO
{
    /// <summary>One of <see cref="Boat.SkinUnlockType"/>; a negative value hides the skin from the selectors.</summary>
    public int unlockType;
}
