namespace Zelvoria;

// The ad layer's request context, as far as the listeners of the ad events read it; the ad layer itself adds the
// rest of the request's state.
public partial class AdCtrler
{
    /// <summary>One ad request, the argument of the ad events on the game's event hub.</summary>
    public partial class Context
    {
        public int id;
        public ADType type;
        public AdSlot slot;

        /// <summary>Set when the result arrives.</summary>
        public ADResult? rsl;
    }
}
