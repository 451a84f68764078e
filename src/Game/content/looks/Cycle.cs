namespace Zelvoria;

/// <summary>Curves over the phase of a looping clip; each ends as it began.</summary>
internal static class Cycle
{
    /// <summary>Swings between -1 and 1, starting from 0.</summary>
    public static float Sway(float phase, int times = 1) => MathF.Sin(phase * MathF.Tau * times);

    /// <summary>Bounces from 0 to 1 and back like a ball.</summary>
    public static float Hop(float phase, int times = 1) => MathF.Abs(MathF.Sin(phase * MathF.PI * times));

    /// <summary>Like <see cref="Sway"/>, but snaps to each side and rests there.</summary>
    public static float Snap(float phase, int times = 1) => Math.Clamp(Sway(phase, times) * 3, -1, 1);
}
