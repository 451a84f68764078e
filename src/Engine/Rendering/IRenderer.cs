namespace Zelvoria.Engine;

/// <summary>
/// What a backend draws with. Calls arrive in painting order. Flat coordinates are the target's own units from its
/// bottom-left corner: <see cref="Screen"/> units for a frame, the sprite's size while a sprite is painted.
/// Arguments are reused by the caller, so nothing mutable may be kept past the call.
/// </summary>
public interface IRenderer
{
    /// <summary>Fills the target and forgets all depth.</summary>
    void Clear(Color color);

    void ClearDepth();

    /// <summary>Limits later drawing to an area; null lifts the limit.</summary>
    void SetClip(Rect? area);

    /// <summary>Sets the eye and the light of later <see cref="DrawMesh"/> calls.</summary>
    void SetView(in SceneView view);

    /// <summary>Draws front faces with a depth test; a translucent mesh is blended and writes no depth.</summary>
    void DrawMesh(Mesh mesh, in Matrix4x4 localToWorld, Color tint, bool isUnlit);

    /// <summary>
    /// Draws camera-facing particles, four corners each, in one go: tested against the depth of the meshes drawn
    /// before them, writing none of their own, and blended premultiplied.
    /// </summary>
    void DrawParticles(ReadOnlySpan<ParticleVertex> corners, in Matrix4x4 worldToClip);

    /// <summary>Draws both sides of flat triangles, without depth, textured when there is a sprite.</summary>
    void DrawFlat(FlatMesh mesh, Sprite? sprite, in Matrix3x2 toTarget, Color tint);

    /// <summary>Draws laid-out text, without depth, over its outline if it has one.</summary>
    void DrawText(TextLayout text, TextOutline outline, in Matrix3x2 toTarget, float alpha);
}
