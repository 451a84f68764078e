namespace Zelvoria;

/// <summary>What one day of the sign-in cycle gives.</summary>
[Serializable]
public sealed class SignInConfig
{
    public Type type;
    public Sprite? icon;

    /// <summary>Diamonds, or for gold the multiple of the merge grid's income.</summary>
    public int value;

    /// <summary>Not read by the sign-in.</summary>
    public string arg = "";

    /// <summary>Only <c>Coin</c> and <c>Diam</c> pay anything; the content authors no other kind.</summary>
    public enum Type
    {
        Coin,
        Diam,
        Chest,
        BoatSkin,
        HumanSkin,
    }
}
