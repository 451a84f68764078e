namespace Zelvoria;

/// <summary>Models of skins shown inside views.</summary>
public static class SkinMesh
{
    /// <summary>
    /// The menus' own chance: how often a player opens a menu must not shift the draws of the next match, which
    /// plays the same from the same seed.
    /// </summary>
    private static readonly RandomSource MenuRandom = new(new Random());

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
            animator.Play("Dance" + MenuRandom.Range(1, (int)Human.BigAnimeState.DanceCount));
    }
}
