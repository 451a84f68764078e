using static Zelvoria.Engine.Tweening.TransformProperty;

namespace Zelvoria.Engine.Tweening;

/// <summary>Starts moves, jumps, rotations and scalings. Durations are seconds, angles degrees.</summary>
public static class TransformTweens
{
    private const int X = 0, Y = 1, Z = 2;

    extension(Transform target)
    {
        public Tween TweenMove(Vector3 to, float duration) => new VectorTween(target, Position, to, duration);

        public Tween TweenMoveX(float to, float duration) => new AxisTween(target, Position, X, to, duration);

        public Tween TweenMoveY(float to, float duration) => new AxisTween(target, Position, Y, to, duration);

        public Tween TweenMoveZ(float to, float duration) => new AxisTween(target, Position, Z, to, duration);

        public Tween TweenLocalMove(Vector3 to, float duration) => new VectorTween(target, LocalPosition, to, duration);

        public Tween TweenLocalMoveX(float to, float duration) => new AxisTween(target, LocalPosition, X, to, duration);

        public Tween TweenLocalMoveY(float to, float duration) => new AxisTween(target, LocalPosition, Y, to, duration);

        public Tween TweenLocalMoveZ(float to, float duration) => new AxisTween(target, LocalPosition, Z, to, duration);

        /// <summary>
        /// Moves to a world point in equal hops that peak <paramref name="height"/> above the straight way. The ease
        /// shapes only the travel, so <see cref="Ease.Linear"/> gives a true parabola.
        /// </summary>
        public Tween TweenJump(Vector3 to, float height, int hops, float duration) =>
            new JumpTween(target, Position, to, height, hops, duration);

        /// <summary>The same jump in the parent's space.</summary>
        public Tween TweenLocalJump(Vector3 to, float height, int hops, float duration) =>
            new JumpTween(target, LocalPosition, to, height, hops, duration);

        /// <summary>Turns to world Euler angles the shortest way; a relative tween adds the angles in full.</summary>
        /// <param name="beyond360">Counts each angle from where it is to the given one, whole turns included.</param>
        public Tween TweenRotate(Vector3 to, float duration, bool beyond360 = false) =>
            Rotate(target, Angles, to, duration, beyond360);

        /// <summary>The same rotation in the parent's space.</summary>
        public Tween TweenLocalRotate(Vector3 to, float duration, bool beyond360 = false) =>
            Rotate(target, LocalAngles, to, duration, beyond360);

        /// <summary>Adds a turn of any size about the object's own axes to its rotation.</summary>
        public Tween TweenTurn(Vector3 degrees, float duration) => new TurnTween(target, degrees, duration);

        public Tween TweenScale(Vector3 to, float duration) => new VectorTween(target, Scale, to, duration);

        public Tween TweenScale(float to, float duration) => target.TweenScale(new Vector3(to), duration);
    }

    private static Tween Rotate(
        Transform target, TransformProperty angles, Vector3 to, float duration, bool beyond360) =>
        beyond360 ? new VectorTween(target, angles, to, duration) : new RotationTween(target, angles, to, duration);
}
