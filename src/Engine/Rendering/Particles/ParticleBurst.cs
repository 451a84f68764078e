namespace Zelvoria.Engine;

/// <summary>A number of particles let out at once, so many seconds into each run of the emitter.</summary>
public readonly record struct ParticleBurst(float Time, int Count);
