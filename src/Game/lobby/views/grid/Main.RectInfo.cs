using Zelvoria.Engine.UI;

namespace Zelvoria.MegreMode.Views.Megre;

public partial class Main
{
    /// <summary>One drop target, in the units of <see cref="dragRoot"/>.</summary>
    public sealed class RectInfo
    {
        public Type type;
        public Rect rect;

        /// <summary>The slot; 12 for the delete area.</summary>
        public int pos;

        /// <summary>The slot view; none for the delete area.</summary>
        public Item? item;
        public RectTransform rt = null!;

        public bool Holds(Vector2 p) => rect.Min.X <= p.X && p.X <= rect.Max.X && rect.Min.Y <= p.Y && p.Y <= rect.Max.Y;

        public enum Type
        {
            Item,
            Delete,
        }
    }
}
