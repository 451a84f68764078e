namespace Zelvoria.MegreMode.Crtlers;

public sealed partial class Crtler
{
    public enum BuyResult
    {
        SuccessCurr1,
        SuccessCurr2,

        /// <summary>Every slot holds a boat.</summary>
        NoPos,

        NoCurr1,
        NoCurr2,

        /// <summary>The level is not for sale, or nothing is recommended.</summary>
        Error,

        /// <summary>The level is given for a rewarded video; the boat comes when it has been watched.</summary>
        Async,

        Free,
    }

    public sealed class BuyResultInfo
    {
        public BuyResult rsl;

        /// <summary>The slot of the boat, -1 when there is none.</summary>
        public int pos;

        public Models.Lv? lv;

        public BuyResultInfo()
        {
        }

        public BuyResultInfo(BuyResult rsl) => this.rsl = rsl;

        public BuyResultInfo(BuyResult rsl, int pos, Models.Lv? lv) => (this.rsl, this.pos, this.lv) = (rsl, pos, lv);

        public override string ToString() => $"{rsl} at {pos}, level {lv?.lv}";
    }
}
