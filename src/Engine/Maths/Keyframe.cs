namespace Zelvoria.Engine;

/// <summary>A point of a <see cref="KeyframeCurve"/>, with the slope there (flat unless given).</summary>
public readonly record struct Keyframe(float Time, float Value, float Slope = 0);
