using static Zelvoria.Engine.Tweening.TransformProperty;

namespace Zelvoria.Engine.Tweening;

/// <summary>
/// Starts punches and shakes of the local position, Euler angles or scale. They end at the rest value, also when they
/// overlap, and follow it when something else sets it meanwhile. <c>vibrato</c> is the number of swings per second.
/// A punch swings out by <c>strength</c> and dies away; <c>elasticity</c> (0 to 1) is how far it swings through to the
/// other side. A shake swings up to <c>strength</c> on each axis, every swing straying up to <c>randomness</c> degrees
/// from straight back.
/// </summary>
public static class WobbleTweens
{
    extension(Transform target)
    {
        public Tween TweenPunchPosition(Vector3 strength, float duration, int vibrato = 10, float elasticity = 1) =>
            new WobbleTween(target, LocalPosition, Punch(strength, duration, vibrato, elasticity), duration);

        public Tween TweenPunchRotation(Vector3 strength, float duration, int vibrato = 10, float elasticity = 1) =>
            new WobbleTween(target, LocalAngles, Punch(strength, duration, vibrato, elasticity), duration);

        public Tween TweenPunchScale(Vector3 strength, float duration, int vibrato = 10, float elasticity = 1) =>
            new WobbleTween(target, Scale, Punch(strength, duration, vibrato, elasticity), duration);

        public Tween TweenShakePosition(
            Vector3 strength, float duration, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
            new WobbleTween(target, LocalPosition, Shake(strength, duration, vibrato, randomness, fadeOut), duration);

        public Tween TweenShakeRotation(
            Vector3 strength, float duration, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
            new WobbleTween(target, LocalAngles, Shake(strength, duration, vibrato, randomness, fadeOut), duration);

        public Tween TweenShakeScale(
            Vector3 strength, float duration, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
            new WobbleTween(target, Scale, Shake(strength, duration, vibrato, randomness, fadeOut), duration);
    }

    extension(Tween tween)
    {
        /// <summary>
        /// Replays a punch or shake as a shake with new swings, drawn from the random source just as a new shake's
        /// would be, so that an owner that shakes one object again and again need not make a new tween each time. It
        /// shakes the property it shook before.
        /// </summary>
        /// <exception cref="InvalidOperationException">The tween is held by a sequence, or is not a punch or shake.</exception>
        public Tween ReplayShake(
            Vector3 strength, float duration, int vibrato = 10, float randomness = 90, bool fadeOut = true)
        {
            if (tween is not WobbleTween wobble)
                throw new InvalidOperationException("Only a punch or shake replays as a shake.");
            wobble.Restart(duration);
            wobble.Reswing(Shake(strength, duration, vibrato, randomness, fadeOut, wobble.Offsets));
            return tween;
        }
    }

    private static Vector3[] Punch(Vector3 strength, float duration, int vibrato, float elasticity)
    {
        float rebound = -Math.Clamp(elasticity, 0, 1);
        var offsets = Swings(duration, vibrato, reuse: null);
        int count = offsets.Length - 2;
        for (int swing = 0; swing < count; swing++)
            offsets[swing + 1] = strength * (swing % 2 == 0 ? 1 : rebound) * Fade(fadeOut: true, swing, count);
        return offsets;
    }

    /// <param name="reuse">Filled instead of a new array when it has the room the swings take.</param>
    private static Vector3[] Shake(
        Vector3 strength, float duration, int vibrato, float randomness, bool fadeOut, Vector3[]? reuse = null)
    {
        // Directions stay within the axes that shake, or a one-axis shake would mostly miss its axis.
        var axes = Vector3.ConditionalSelect(Vector3.Equals(strength, Vector3.Zero), Vector3.Zero, Vector3.One);
        var direction = UnitOr(App.Random.InsideUnitSphere * axes, axes);
        var offsets = Swings(duration, vibrato, reuse);
        int count = offsets.Length - 2;
        for (int swing = 0; swing < count; swing++)
        {
            var pivot = UnitOr(App.Random.InsideUnitSphere, Vector3.UnitZ);
            var stray = Rotations.AngleAxis(App.Random.Range(-randomness, randomness), pivot);
            direction = UnitOr(Vector3.Transform(-direction, stray) * axes, -direction);
            offsets[swing + 1] = strength * direction * Fade(fadeOut, swing, count);
        }
        return offsets;
    }

    /// <summary>Room for the swings between a zero at each end.</summary>
    private static Vector3[] Swings(float duration, int vibrato, Vector3[]? reuse)
    {
        int count = Math.Max((int)MathF.Round(vibrato * duration), 2);
        return reuse?.Length == count + 2 ? reuse : new Vector3[count + 2];
    }

    private static float Fade(bool fadeOut, int swing, int count) => fadeOut ? 1 - swing / (float)count : 1;

    private static Vector3 UnitOr(Vector3 vector, Vector3 fallback) =>
        vector.LengthSquared() > 1e-8f ? Vector3.Normalize(vector) : fallback;
}
