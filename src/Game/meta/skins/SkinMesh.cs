namespace Zelvoria;

/// <summary>Models of skins shown inside views.</summary>
public static class SkinMesh
{
    /// <summary>A copy of the template placed at the parent's origin and drawn with the views.</summary>
    public static GameObject Create(GameObject pfb, Transform parent)
    {
        var mesh = Object.Instantiate(pfb, parent);
        mesh.Transform.LocalPosition = Vector3.Zero;
        mesh.Transform.LocalRotation = Quaternion.Identity;
        mesh.Transform.LocalScale = Vector3.One;
        Util.SetLayerAllChild(mesh, Layers.UI);
        return mesh;
    }

    /// <summary>Starts one of the dances of a big crew model; a model without them stays as it is.</summary>
    public static void PlayRandomDance(Animator? animator)
    {
        if (animator)
            animator.Play(Human.RandomDanceName);
    }
}
