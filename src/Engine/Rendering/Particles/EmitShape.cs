namespace Zelvoria.Engine;

/// <summary>Where an emitter's particles start and which way they leave, in the emitter's own space.</summary>
public enum EmitShape
{
    /// <summary>At the origin, in any direction.</summary>
    Point,

    /// <summary>Inside a ball of the radius, outwards from its centre.</summary>
    Sphere,

    /// <summary>Inside a flat disc of the radius across X and Z, straight up along Y.</summary>
    Disc,

    /// <summary>On the rim of a flat circle of the radius, outwards along the water.</summary>
    Ring,

    /// <summary>Inside a disc of the radius, up along Y and spread by up to the cone's angle.</summary>
    Cone,
}
