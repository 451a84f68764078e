namespace Zelvoria;

public partial class ChestPanel
{
    /// <summary>A row of the prize table: what a chest shows and how often, out of 100 draws.</summary>
    public sealed class Prize
    {
        public GameObject? pfb;
        public Type type;
        public int ratio;

        public Prize(GameObject? pfb, Type type, int ratio) => (this.pfb, this.type, this.ratio) = (pfb, type, ratio);

        public enum Type
        {
            CoinIcon,
            BuffSpeedIcon,
            BuffShieldIcon,
            BuffHumanUpIcon,
            BuffSuperHitIcon,
        }
    }
}
