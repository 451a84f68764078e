/*
 * Registers a factory in the resource catalog for each boat and crew skin, under the folder of its
 * model kind plus the skin's name. Boats and big crew go through RegisterWithGray, which adds a
 * second factory that derives the locked look from the coloured template, so a new skin needs no
 * gray art.
 */
namespace Zelvoria;

/// <summary>
/// The templates that the skin models load: every boat and crew skin, and the gray ones shown while locked.
/// </summary>
public static class SkinLooks
{
    public static void Register(ResourceCatalog resources)
    {
        foreach (string name in BoatShapes.Names)
            RegisterWithGray(resources, Model.boat, name, () => BoatLook.Create(name));
        foreach (var (name, costume) in Costumes.ByName)
        {
            // Small crew gets no gray twin, so the gray folder of Model.human stays empty here.
            resources.RegisterTemplate(
                Model.human.TemplateFolder(isGray: false) + name, () => SmallCrewLook.Create(costume));
            RegisterWithGray(resources, Model.humanBig, name, () => BigCrewLook.Create(costume));
        }
    }

    /// <summary>Makes the object show a mesh.</summary>
    internal static MeshRenderer Show(this GameObject owner, Mesh mesh) =>
        owner.AddComponent<MeshRenderer>(renderer => renderer.Mesh = mesh);

    private static void RegisterWithGray(ResourceCatalog resources, Model kind, string name, Func<GameObject> create)
    {
        string colorPath = kind.TemplateFolder(isGray: false) + name;
        resources.RegisterTemplate(colorPath, create);
        // The coloured template is loaded inside the lambda, when a gray one is asked for and not
        // during registration.
        resources.RegisterTemplate(
            kind.TemplateFolder(isGray: true) + name, () => GrayCopy(resources.Load<GameObject>(colorPath)!));
    }

    private static GameObject GrayCopy(GameObject template)
    {
        var copy = Object.Instantiate(template);
        foreach (var renderer in copy.GetComponentsInChildren<MeshRenderer>())
            renderer.Mesh = GrayCopy(renderer.Mesh!);
        return copy;
    }

    /// <summary>
    /// Works on copied arrays, because the coloured skin still uses the given mesh. White becomes
    /// 0.28 + 0.42 = 0.70, pure red 0.28 + 0.42 * 0.3 = 0.406 and black 0.28.
    /// </summary>
    private static Mesh GrayCopy(Mesh mesh)
    {
        var vertices = mesh.Vertices.ToArray();
        foreach (ref var vertex in vertices.AsSpan())
        {
            var (position, normal, color) = vertex;

            // Squeezed towards the middle, so that even a white boat looks locked.
            float gray = 0.28f + 0.42f * (0.3f * color.R + 0.59f * color.G + 0.11f * color.B);
            vertex = new MeshVertex(position, normal, new Color(gray, gray, gray));
        }
        return new Mesh(vertices, mesh.Indices.ToArray()) { Name = mesh.Name };
    }
}
