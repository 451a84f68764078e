/*
 * Names the skin unlock codes as int constants; 0, the default of an int, matches none of them.
 */
namespace Zelvoria;

public partial class Boat
{
    /// <summary>The values of <see cref="SkinJO.unlockType"/>.</summary>
    public static class SkinUnlockType
    {
        public const int NOT_SHOW = -1;
        public const int GOLD = 1;
        public const int DIAM = 2;
        public const int VEDIO = 3;
        public const int MEGRE = 4;
    }
}
