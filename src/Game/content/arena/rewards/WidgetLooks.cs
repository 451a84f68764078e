/*
 * Supplies the mesh of each boat part, built on first request and then shared, and the part's
 * place on the boat. RewardsContent uses both when it builds a pick-up. Both switches treat any
 * type they do not name as the mallet on a swinging arm, so a new part needs a case in each.
 */
namespace Zelvoria;

/// <summary>The parts a boat can carry: a water cannon, a pair of front mallets and a mallet on a swinging arm.</summary>
public static class WidgetLooks
{
    private static readonly Dictionary<StateItemType_Widget, Mesh> _meshes = [];

    /// <summary>Where each part sits on a level-0 boat (8 across, 11.6 long).</summary>
    public static Vector3 LocalPos(StateItemType_Widget type) => type switch
    {
        StateItemType_Widget.AutoWaterGun => new Vector3(0, 2.2f, 1),
        StateItemType_Widget.FrontDualHammer => new Vector3(0, 1.2f, 6.4f),
        _ => new Vector3(0, 1.2f, 0),
    };

    public static Mesh Mesh(StateItemType_Widget type)
    {
        if (!_meshes.TryGetValue(type, out var mesh))
            _meshes[type] = mesh = Build(type);
        return mesh;
    }

    private static Mesh Build(StateItemType_Widget type)
    {
        var mesh = new MeshBuilder { Sides = 12 };
        switch (type)
        {
            case StateItemType_Widget.AutoWaterGun:
                mesh.Cylinder(new Vector3(0, -0.6f, 0), new Vector3(0, 0.6f, 0), 1, ToyColors.Blue);
                mesh.Sphere(new Vector3(0, 0.6f, 0), 1, ToyColors.Blue);
                mesh.Cylinder(new Vector3(0, 0.5f, 0), new Vector3(0, 0.9f, 3.2f), 0.32f, ToyColors.Steel);
                // The ring is turned to face along z and spans 0.24 to 0.44, so it grips the
                // muzzle of radius 0.32.
                mesh.Torus(new Vector3(0, 0.9f, 3.2f), 0.34f, 0.1f, ToyColors.Orange, new Vector3(90, 0, 0), sides: 10);
                break;
            case StateItemType_Widget.FrontDualHammer:
                // LocalPos puts this origin at z 6.4, ahead of the bow at 11.6 / 2 = 5.8, so the
                // heads reach 6.4 + 2.2 = 8.6.
                mesh.Mirrored(() => Mallet(mesh, new Vector3(2.4f, 0, 0), new Vector3(2.4f, 0, 2.2f)));
                break;
            default:
                mesh.Cylinder(new Vector3(0, 0, 0), new Vector3(0, 1.2f, 0), 0.5f, ToyColors.Slate);
                // The head is 6 out, clear of the hull's half width of 4.
                Mallet(mesh, new Vector3(0, 1, 0), new Vector3(6, 1, 0));
                break;
        }

        return mesh.Build("Widget_" + type);
    }

    private static void Mallet(MeshBuilder mesh, Vector3 from, Vector3 head)
    {
        mesh.Cylinder(from, head, 0.22f, ToyColors.Oak, sides: 8);
        mesh.Cylinder(head + new Vector3(0, -0.9f, 0), head + new Vector3(0, 0.9f, 0), 0.75f, ToyColors.Red);
        // The caps are slightly wider and longer than the head, so they cover its ends without
        // coinciding surfaces.
        mesh.Cylinder(head + new Vector3(0, -1f, 0), head + new Vector3(0, -0.85f, 0), 0.78f, ToyColors.Snow);
        mesh.Cylinder(head + new Vector3(0, 0.85f, 0), head + new Vector3(0, 1f, 0), 0.78f, ToyColors.Snow);
    }
}
