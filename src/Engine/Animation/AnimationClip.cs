namespace Zelvoria.Engine;

/// <summary>
/// A named procedural animation. Each track is a function of the phase (0 to 1 over <see cref="Length"/>) and finds
/// its target by a path below the playing object ("" is that object), so one clip serves any number of objects. A
/// track whose target is missing is left out. Moves, turns and scalings are relative to the target's rest pose: the
/// local placement it had when it was first animated.
/// </summary>
public sealed class AnimationClip : Object
{
    /// <param name="name">What the clip is played by.</param>
    /// <param name="length">Scaled seconds of one pass.</param>
    /// <param name="isLooping">A clip that does not loop holds its last pose.</param>
    public AnimationClip(string name, float length, bool isLooping = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        (Name, Length, IsLooping) = (name, length, isLooping);
    }

    public float Length { get; }

    public bool IsLooping { get; }

    internal List<AnimationTrack> Tracks { get; } = [];

    /// <summary>Adds an offset to the local position.</summary>
    public AnimationClip Move(string path, Func<float, Vector3> offset) => Pose(
        path,
        (rest, phase) => rest.Target.LocalPosition = rest.Position + offset(phase),
        static rest => rest.Target.LocalPosition = rest.Position);

    /// <summary>Turns by Euler angles about the target's own axes.</summary>
    public AnimationClip Turn(string path, Func<float, Vector3> degrees) => Pose(
        path,
        (rest, phase) => rest.Target.LocalRotation = rest.Rotation * Rotations.FromEuler(degrees(phase)),
        static rest => rest.Target.LocalRotation = rest.Rotation);

    /// <summary>Multiplies the local scale.</summary>
    public AnimationClip Scale(string path, Func<float, Vector3> factor) => Pose(
        path,
        (rest, phase) => rest.Target.LocalScale = rest.Scale * factor(phase),
        static rest => rest.Target.LocalScale = rest.Scale);

    /// <summary>Sets anything else on a component, such as a colour. Nothing undoes it when the clip ends.</summary>
    public AnimationClip Drive<T>(string path, Action<T, float> apply) where T : Component
    {
        Tracks.Add(new AnimationTrack(
            path, static at => at.GetComponent<T>(), (target, _, phase) => apply((T)target, phase), Restore: null));
        return this;
    }

    private AnimationClip Pose(string path, Action<RestPose, float> apply, Action<RestPose> restore)
    {
        Tracks.Add(new AnimationTrack(path, static at => at, (_, rest, phase) => apply(rest, phase), restore));
        return this;
    }
}
