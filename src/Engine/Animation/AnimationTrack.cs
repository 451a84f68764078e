namespace Zelvoria.Engine;

/// <summary>One animated property of a clip.</summary>
/// <param name="Path">Where its object lies below the playing one.</param>
/// <param name="Select">Picks the component to animate from that object.</param>
/// <param name="Apply">Sets the property for a phase.</param>
/// <param name="Restore">Puts the property back when the clip is left.</param>
internal sealed record AnimationTrack(
    string Path,
    Func<Transform, Component?> Select,
    Action<Component, RestPose, float> Apply,
    Action<RestPose>? Restore);
