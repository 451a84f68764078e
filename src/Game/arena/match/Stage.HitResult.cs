namespace Zelvoria;

public partial class Stage
{
    /// <summary>What a boat-to-boat contact does to one side.</summary>
    public enum HitResult
    {
        /// <summary>Nothing at all.</summary>
        Walk,

        /// <summary>Knocked back, no crew lost.</summary>
        Protect,

        /// <summary>Knocked back, loses 30 % of its crew.</summary>
        Hurt,

        /// <summary>Loses its crew and one more, which destroys it.</summary>
        Dead,
    }
}
