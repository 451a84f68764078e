using Raylib_cs;

namespace Zelvoria.Desktop;

/// <summary>
/// Draws 3D meshes, lit per vertex by the sun, a bright sky and a weak light at the eye, so that shaded sides keep
/// their colour and still differ from each other.
/// </summary>
internal sealed class MeshDrawer : IDisposable
{
    // Normals go through the cofactors of the placement, which keeps them upright on a stretched or mirrored mesh.
    private const string VertexShader = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 color;
        uniform mat4 localToWorld;
        uniform mat4 worldToClip;
        uniform vec4 tint;
        uniform vec4 towardsSun; // w is 1 for a lit mesh and 0 for an unlit one
        uniform vec4 sunColor;
        centroid out vec4 shade;

        const vec3 groundLight = vec3(0.50, 0.52, 0.60);
        const vec3 skyLight = vec3(0.66, 0.67, 0.70);
        const vec3 sunLight = vec3(0.36, 0.34, 0.29);
        const float eyeLight = 0.16;

        void main()
        {
            gl_Position = vec4(position, 1.0) * localToWorld * worldToClip;

            mat3 m = mat3(localToWorld);
            mat3 cofactors = mat3(cross(m[1], m[2]), cross(m[2], m[0]), cross(m[0], m[1]));
            vec3 facing = normal * cofactors * (dot(m[0], cofactors[0]) < 0.0 ? -1.0 : 1.0);
            facing /= max(length(facing), 1e-18);
            vec3 light = mix(groundLight, skyLight, facing.y * 0.5 + 0.5)
                + sunLight * sunColor.rgb * max(dot(facing, towardsSun.xyz), 0.0)
                + eyeLight * max(-dot(facing, normalize(worldToClip[2].xyz)), 0.0);

            vec4 base = color * tint;
            shade = vec4(min(base.rgb * mix(vec3(1.0), light, towardsSun.w), 1.0) * base.a, base.a);
        }
        """;

    private readonly ShaderProgram _shader = new(VertexShader, ShaderProgram.PlainFragment);
    private readonly (int LocalToWorld, int WorldToClip, int Tint, int TowardsSun, int SunColor) _uniforms;

    private readonly GpuCache<Mesh, VertexArray<MeshVertex>> _arrays =
        new(static mesh => new VertexArray<MeshVertex>(mesh.Vertices, mesh.Indices, layout: [3, 3, 4]));

    private Vector3 _towardsSun;

    public MeshDrawer() => _uniforms = (_shader.Locate("localToWorld"), _shader.Locate("worldToClip"),
        _shader.Locate("tint"), _shader.Locate("towardsSun"), _shader.Locate("sunColor"));

    public void SetView(in SceneView view)
    {
        _towardsSun = -view.LightDirection;
        _shader.Use();
        ShaderProgram.Set(_uniforms.WorldToClip, view.WorldToClip);
        ShaderProgram.Set(_uniforms.SunColor, view.LightColor.ToVector4());
    }

    public void Draw(Mesh mesh, in Matrix4x4 localToWorld, Color tint, bool isUnlit)
    {
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Gl.FrontFace(localToWorld.GetDeterminant() < 0 ? Gl.Anticlockwise : Gl.Clockwise);
        SetTranslucent(mesh.IsTranslucent || tint.A < 1);

        _shader.Use();
        ShaderProgram.Set(_uniforms.LocalToWorld, localToWorld);
        ShaderProgram.Set(_uniforms.Tint, tint.ToVector4());
        ShaderProgram.Set(_uniforms.TowardsSun, new Vector4(_towardsSun, isUnlit ? 0 : 1));
        _arrays.Get(mesh).DrawIndexed();
    }

    public void EndFrame() => _arrays.EndFrame();

    public void Dispose()
    {
        _arrays.Dispose();
        _shader.Dispose();
    }

    private static void SetTranslucent(bool isTranslucent)
    {
        if (isTranslucent)
        {
            Rlgl.EnableColorBlend();
            Rlgl.DisableDepthMask();
        }
        else
        {
            Rlgl.DisableColorBlend();
            Rlgl.EnableDepthMask();
        }
    }
}
