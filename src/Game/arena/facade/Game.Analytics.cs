namespace Zelvoria;

// Behaviour analytics and their upload.
public partial class Game
{
    /// <summary>The analytics controller, made last among the controllers; it owns the back-end client.</summary>
    public UBDACtrler ubda { get; private set; } = null!;
}
