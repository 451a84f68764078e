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

    /// <summary>
    /// Starts one of the dances of a big crew model; a model without them stays as it is. The dance is drawn from the
    /// chance for looks, since how often a player opens a menu must not shift the draws of the next match.
    /// </summary>
    public static void PlayRandomDance(Animator? animator)
    {
        if (animator)
            animator.Play("Dance" + App.LooksRandom.Range(1, (int)Human.BigAnimeState.DanceCount));
    }
}
