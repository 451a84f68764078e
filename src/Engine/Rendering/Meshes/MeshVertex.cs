/*
 * One mesh corner as an immutable value, compared field by field.
 */
namespace Zelvoria.Engine;

public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Color Color);
