namespace Zelvoria.Engine.Tweening;

/// <summary>
/// Plays a stopped tween again instead of making a new one, for an owner that starts the same kind of tween on the
/// same target over and over (a jump per knock-back, a scaling per level). The replay re-aims the tween, starts it
/// afresh from now, and keeps everything else it was set up with: target, ease, loops, delay, relative goal and
/// completion callback. It is then the newest tween, so it shows over rivals made before it.
/// <para>
/// Only the one owner of a tween may replay it: a kept handle sees the new run, so an owner that replays must not have
/// handed the tween to anyone who expects it to stay finished. A completed or killed tween replays as it is, also from
/// within its own completion callback; one still running is first stopped where it is, as <see cref="Tween.Kill"/>
/// does, so its completion callback does not run for the run cut short. A tween in a sequence belongs to the sequence
/// and is never replayed on its own.
/// </para>
/// </summary>
public static class TweenReplay
{
    extension<T>(T tween) where T : Tween
    {
        /// <summary>
        /// Stops a tween just made, before it has moved anything, so that an owner can make the tweens it replays while
        /// it is set up instead of at their first use. Until it is replayed it changes nothing; its first replay plays
        /// it as if it had been made then.
        /// </summary>
        public T Parked()
        {
            tween.Kill();
            return tween;
        }
    }

    extension(Tween tween)
    {
        /// <summary>
        /// Replays a move, jump, rotation or scaling toward <paramref name="to"/>, read as that tween's own goal was:
        /// world or local, absolute or relative, and for a move along one axis only that axis of it.
        /// </summary>
        /// <exception cref="InvalidOperationException">
        /// The tween is held by a sequence, or is of a kind with no vector goal.
        /// </exception>
        public Tween Replay(Vector3 to, float duration)
        {
            if (tween is not VectorTween vector)
                throw new InvalidOperationException("Only moves, jumps, rotations and scalings replay toward a goal.");
            vector.Restart(duration);
            vector.Aim(to);
            return tween;
        }

        /// <summary>
        /// Replays a tween exactly as it was made: the same goal, and for a punch or shake the same swings, so an owner
        /// that wobbles one object again and again need not make a new tween each time.
        /// </summary>
        /// <exception cref="InvalidOperationException">The tween is held by a sequence.</exception>
        public Tween Replay()
        {
            tween.Restart(tween.Duration);
            return tween;
        }

        /// <summary>
        /// Points a move, jump, rotation or scaling that a stopped sequence holds at a new goal, for an owner that
        /// replays the whole sequence toward new places. The entry keeps its place, length and settings, and heads for
        /// the new goal from the sequence's next replay on.
        /// </summary>
        /// <exception cref="InvalidOperationException">
        /// No sequence holds the tween, its sequence is running, or the tween has no vector goal.
        /// </exception>
        public Tween Reaim(Vector3 to)
        {
            if (tween.Owner is not { IsActive: false })
                throw new InvalidOperationException("Only an entry of a stopped sequence is aimed anew.");
            if (tween is not VectorTween vector)
                throw new InvalidOperationException("Only moves, jumps, rotations and scalings have a goal to aim at.");
            vector.Aim(to);
            return tween;
        }

        /// <summary>Replays a jump toward <paramref name="to"/> with a new peak; it keeps its number of hops.</summary>
        /// <exception cref="InvalidOperationException">
        /// The tween is held by a sequence, or is not a jump.
        /// </exception>
        public Tween ReplayJump(Vector3 to, float height, float duration)
        {
            if (tween is not JumpTween jump)
                throw new InvalidOperationException("Only a jump replays with a height.");
            jump.Restart(duration);
            jump.Aim(to);
            jump.Raise(height);
            return tween;
        }
    }
}
