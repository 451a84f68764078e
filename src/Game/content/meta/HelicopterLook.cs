/*
 * Models a helicopter from simple solids and offers it to the catalog as a template. Create puts
 * the body on the root and the main rotor on a child of its own, because the spinning component
 * turns the object it sits on and must leave the cabin still. The origin is the cabin's centre,
 * not the ground: the skids reach down to about y -2.26.
 */
namespace Zelvoria;

/// <summary>
/// A round rescue helicopter facing +X (across the screen), about 9 units long: a red cabin with a window, a tail
/// boom with its small rotor, skids, and a main rotor that spins.
/// </summary>
public static class HelicopterLook
{
    public const string Path = "Prefab/UI/Part/Helicopter";

    private const float RotorTurnsPerSecond = 3;

    /// <summary>
    /// Built by the first Create and reused by later ones, so a change to either mesh would show on
    /// every helicopter that uses it.
    /// </summary>
    private static Mesh? _body, _rotor;

    public static void Register(ResourceCatalog resources) => resources.RegisterTemplate(Path, Create);

    private static GameObject Create()
    {
        var root = new GameObject("Helicopter");
        root.Show(_body ??= BuildBody());
        var rotor = new GameObject("Rotor", root.Transform);
        // The top of the mast that BuildBody ends at y 2.3; move both together.
        rotor.Transform.LocalPosition = new Vector3(0, 2.3f, 0);
        rotor.Show(_rotor ??= BuildRotor());
        rotor.AddComponent<RotSelfY>().roundPreSecond = RotorTurnsPerSecond;
        return root;
    }

    private static Mesh BuildBody()
    {
        var mesh = new MeshBuilder { Sides = 14 };
        mesh.Ellipsoid(Vector3.Zero, new Vector3(2.4f, 1.7f, 1.6f), ToyColors.Red);
        // Reaches x 2.45 against the cabin's 2.4, so the glass breaks through at the nose.
        mesh.Ellipsoid(new Vector3(1.2f, 0.4f, 0), new Vector3(1.25f, 0.95f, 1.25f), ToyColors.Ice);
        mesh.Cylinder(new Vector3(-1.8f, 0.3f, 0), new Vector3(-5.6f, 0.8f, 0), 0.35f, ToyColors.Red);
        mesh.Box(new Vector3(-5.6f, 1.3f, 0), new Vector3(0.7f, 1.4f, 0.2f), ToyColors.Wine);
        mesh.Box(new Vector3(-5.6f, 0.9f, 0.3f), new Vector3(1.6f, 0.18f, 0.08f), ToyColors.Slate);
        // A depth of 3.3 ends at z 1.65, just outside the cabin's 1.6, so only a stripe shows
        // along the flanks.
        mesh.Box(new Vector3(0, -0.2f, 0), new Vector3(3.2f, 0.25f, 3.3f), ToyColors.Snow);
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            mesh.Cylinder(new(-1.9f, -2.1f, 1.3f * side), new(2.2f, -2.1f, 1.3f * side), 0.16f, ToyColors.Slate);
            mesh.Cylinder(new(-0.9f, -2.1f, 1.3f * side), new(-0.7f, -1.2f, side), 0.11f, ToyColors.Slate);
            mesh.Cylinder(new(1.1f, -2.1f, 1.3f * side), new(0.9f, -1.2f, side), 0.11f, ToyColors.Slate);
        }
        mesh.Cylinder(new Vector3(0, 1.5f, 0), new Vector3(0, 2.3f, 0), 0.25f, ToyColors.Slate);
        return mesh.Build("HelicopterBody");
    }

    private static Mesh BuildRotor()
    {
        var mesh = new MeshBuilder { Sides = 10 };
        mesh.Cylinder(new Vector3(0, -0.1f, 0), new Vector3(0, 0.25f, 0), 0.4f, ToyColors.Ink);
        // A blade runs from x 0.1 to 5.1; its inner end is buried in the hub of radius 0.4, which
        // leaves no gap.
        mesh.Around(4, _ => mesh.Box(new Vector3(2.6f, 0.05f, 0), new Vector3(5, 0.1f, 0.5f), ToyColors.Ink));
        return mesh.Build("HelicopterRotor");
    }
}
