namespace Zelvoria;

public sealed partial class MegreCtrler
{
    public static class _Config
    {
        /// <summary>The diamonds of the new-level pop-up, by level: 48 for level 2, then 50 more per level.</summary>
        public static readonly Currency[] unlockBoatDiams = CreateUnlockBoatDiams();

        public const int flowItemWaitTime = 30;
        public const int flowItemFlowTime = 40;

        /// <summary>Time away must last longer than this to be paid.</summary>
        public const int minOffLineTIme = 120;

        /// <summary>Time away beyond this is not paid.</summary>
        public const int maxOffLineTIme = 14400;

        /// <summary>The floating item is worth this × 3 times the grid's total profit.</summary>
        public const float flowItemCoef = 25;

        /// <summary>The share of the grid's income that time away pays.</summary>
        public const float offLineCoef = 0.2f;

        private static Currency[] CreateUnlockBoatDiams()
        {
            var diams = new Currency[31];
            for (int lv = 2; lv < diams.Length; lv++)
                diams[lv] = 48 + 50 * (lv - 2);
            return diams;
        }
    }
}
