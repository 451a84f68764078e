namespace Zelvoria;

public partial class MarquentProtocolCtrler
{
    /// <summary>Stands in for the sibling's level when the sibling has none to give.</summary>
    public static class Fake
    {
        public static int GetMarquentLevel() => 1;
    }
}
