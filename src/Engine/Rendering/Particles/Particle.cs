namespace Zelvoria.Engine;

/// <summary>One live particle, in the emitter's simulation space: the world's or its own.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Life;
    public float Size;
    public float Angle;
    public float Spin;
    public Color Tint;
}
