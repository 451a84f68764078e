namespace Zelvoria.Engine;

/// <summary>
/// One corner of a particle's camera-facing square, in world space. Four make a particle, corners in the order
/// (-1,-1), (1,-1), (1,1), (-1,1) of <see cref="Corner"/>, which the look is drawn over.
/// </summary>
/// <param name="Color">Premultiplied by its alpha; an additive particle has alpha 0, so that one blend serves both.</param>
/// <param name="Look">The <see cref="ParticleLook"/> as a number.</param>
public readonly record struct ParticleVertex(Vector3 Position, Vector2 Corner, Color Color, float Look);
