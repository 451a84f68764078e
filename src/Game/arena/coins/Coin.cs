namespace Zelvoria;

/// <summary>A coin in the water. Dropping and collecting coins is not in this build yet; the pools hold them.</summary>
public class Coin : Behaviour
{
    public Collider? cld;
    public Currency value = 1;
    public bool isSmall;

    /// <summary>Sets the value and puts the coin at <paramref name="pos"/> on the water.</summary>
    public Coin SetAndJump(Currency value, Vector3 pos)
    {
        this.value = value;
        Transform.Position = new Vector3(pos.X, 0, pos.Z);
        return this;
    }
}
