namespace Zelvoria;

/// <summary>
/// Moves a small figure's arms by swapping its whole mesh, so that each of hundreds is one draw call.
/// </summary>
public sealed class CrewFlipbook : Component
{
    public MeshRenderer figure = null!;

    /// <summary>By <see cref="ArmPose"/>.</summary>
    public Mesh[] meshes = [];

    public void Show(ArmPose pose) => figure.Mesh = meshes[(int)pose];
}
