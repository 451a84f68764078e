namespace Zelvoria.EnemyAI;

public static partial class Tools
{
    /// <summary>How far from the centre, in unit ranges, and how widely turned a random target falls.</summary>
    public class MoveAwayData
    {
        public float scaleOfRange = 2;
        public float randomRange;

        /// <summary>The share of <see cref="randomRange"/> below which the random change never falls.</summary>
        public float splitRange;

        /// <summary>Degrees.</summary>
        public float randomAngle;

        public float splitAngle;
    }
}
