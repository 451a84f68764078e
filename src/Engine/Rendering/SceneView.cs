namespace Zelvoria.Engine;

/// <summary>How meshes are seen and lit.</summary>
/// <param name="WorldToClip">For row vectors; x (right), y (up) and z (away) are visible from -w to w.</param>
/// <param name="LightDirection">The unit direction the light travels in, in world space.</param>
public readonly record struct SceneView(Matrix4x4 WorldToClip, Vector3 LightDirection, Color LightColor)
{
    /// <summary>From above, left and behind an unrotated eye.</summary>
    public static Vector3 DefaultLightDirection => Vector3.Normalize(new Vector3(0.35f, -0.75f, 0.55f));

    /// <summary>A parallel view along +Z that shows <paramref name="area"/> between two depths.</summary>
    public static Matrix4x4 Parallel(Rect area, float near, float far) =>
        Matrix4x4.CreateTranslation(-area.Center.X, -area.Center.Y, -(near + far) / 2)
        * Matrix4x4.CreateScale(2 / area.Width, 2 / area.Height, 2 / (far - near));
}
