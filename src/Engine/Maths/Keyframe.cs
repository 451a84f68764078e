namespace Zelvoria.Engine;

/// <summary>A point that a <see cref="KeyframeCurve"/> passes through, with its slope there (flat unless given).</summary>
public readonly record struct Keyframe(float Time, float Value, float Slope = 0);
