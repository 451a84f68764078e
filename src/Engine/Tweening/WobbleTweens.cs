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

    private static Vector3[] Punch(Vector3 strength, float duration, int vibrato, float elasticity)
    {
        float rebound = -Math.Clamp(elasticity, 0, 1);
        return Swings(duration, vibrato, fadeOut: true, swing => strength * (swing % 2 == 0 ? 1 : rebound));
    }

    private static Vector3[] Shake(Vector3 strength, float duration, int vibrato, float randomness, bool fadeOut)
    {
        // Directions stay within the axes that shake, or a one-axis shake would mostly miss its axis.
        var axes = Vector3.ConditionalSelect(Vector3.Equals(strength, Vector3.Zero), Vector3.Zero, Vector3.One);
        var direction = UnitOr(App.Random.InsideUnitSphere * axes, axes);
        return Swings(duration, vibrato, fadeOut, _ =>
        {
            var pivot = UnitOr(App.Random.InsideUnitSphere, Vector3.UnitZ);
            var stray = Rotations.AngleAxis(App.Random.Range(-randomness, randomness), pivot);
            direction = UnitOr(Vector3.Transform(-direction, stray) * axes, -direction);
            return strength * direction;
        });
    }

    private static Vector3[] Swings(float duration, int vibrato, bool fadeOut, Func<int, Vector3> fullSwing)
    {
        int count = Math.Max((int)MathF.Round(vibrato * duration), 2);
        var offsets = new Vector3[count + 2];
        for (int swing = 0; swing < count; swing++)
            offsets[swing + 1] = fullSwing(swing) * (fadeOut ? 1 - swing / (float)count : 1);
        return offsets;
    }

    private static Vector3 UnitOr(Vector3 vector, Vector3 fallback) =>
        vector.LengthSquared() > 1e-8f ? Vector3.Normalize(vector) : fallback;
}
