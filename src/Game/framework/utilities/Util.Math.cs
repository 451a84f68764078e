namespace Zelvoria;

public static partial class Util
{
    public static class Math
    {
        /// <summary>
        /// Gives the index and place of <paramref name="c"/> even points on a level circle, from +X toward +Z.
        /// </summary>
        public static void CircleXZ(int c, float r, Action<int, Vector3> onC) =>
            CircleXZ(c, r, (i, point, _) => onC(i, point));

        /// <summary>Also gives the Euler angles that turn +X toward each point.</summary>
        public static void CircleXZ(int c, float r, Action<int, Vector3, Vector3> onC)
        {
            for (int i = 0; i < c; i++)
            {
                float angle = MathF.Tau / c * i;
                var point = new Vector3(r * MathF.Cos(angle), 0, r * MathF.Sin(angle));
                onC(i, point, new Vector3(0, -float.RadiansToDegrees(angle), 0));
            }
        }
    }
}
