namespace Zelvoria.Engine;

/// <summary>Where the camera is and which ways are right and up on its screen, in world space.</summary>
internal readonly record struct ParticleEye(Vector3 Position, Vector3 Right, Vector3 Up);
