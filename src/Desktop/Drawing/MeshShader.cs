namespace Zelvoria.Desktop;

/// <summary>
/// Lights meshes per vertex by the sun, a bright sky and a weak light at the eye, so that shaded sides keep their
/// colour and still differ from each other. It comes in two kinds: one draws a single copy of a mesh, placed and
/// tinted through uniforms; the other draws many, each placed and tinted by vertex attributes that advance once per
/// copy. Both light alike.
/// </summary>
internal sealed class MeshShader : IDisposable
{
    /// <summary>Where the per-copy attributes start: after the mesh's own position, normal and colour.</summary>
    public const int FirstCopyField = 3;

    // Normals go through the cofactors of the placement, which keeps them upright on a stretched or mirrored mesh.
    private const string Source = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 color;
        #ifdef COPIES
        layout(location = 3) in vec4 placementRow0;
        layout(location = 4) in vec4 placementRow1;
        layout(location = 5) in vec4 placementRow2;
        layout(location = 6) in vec4 placementRow3;
        layout(location = 7) in vec4 copyTint;
        #else
        uniform mat4 placement;
        uniform vec4 tint;
        #endif
        uniform mat4 worldToClip;
        uniform vec4 towardsSun; // w is 1 for a lit mesh and 0 for an unlit one
        uniform vec4 sunColor;
        centroid out vec4 shade;

        const vec3 groundLight = vec3(0.50, 0.52, 0.60);
        const vec3 skyLight = vec3(0.66, 0.67, 0.70);
        const vec3 sunLight = vec3(0.36, 0.34, 0.29);
        const float eyeLight = 0.16;

        void main()
        {
        #ifdef COPIES
            mat4 localToWorld = transpose(mat4(placementRow0, placementRow1, placementRow2, placementRow3));
            vec4 base = color * copyTint;
        #else
            mat4 localToWorld = placement;
            vec4 base = color * tint;
        #endif
            gl_Position = vec4(position, 1.0) * localToWorld * worldToClip;

            mat3 m = mat3(localToWorld);
            mat3 cofactors = mat3(cross(m[1], m[2]), cross(m[2], m[0]), cross(m[0], m[1]));
            vec3 facing = normal * cofactors * (dot(m[0], cofactors[0]) < 0.0 ? -1.0 : 1.0);
            facing /= max(length(facing), 1e-18);
            vec3 light = mix(groundLight, skyLight, facing.y * 0.5 + 0.5)
                + sunLight * sunColor.rgb * max(dot(facing, towardsSun.xyz), 0.0)
                + eyeLight * max(-dot(facing, normalize(worldToClip[2].xyz)), 0.0);

            shade = vec4(min(base.rgb * mix(vec3(1.0), light, towardsSun.w), 1.0) * base.a, base.a);
        }
        """;

    private readonly ShaderProgram _program;
    private readonly (int WorldToClip, int TowardsSun, int SunColor, int Placement, int Tint) _uniforms;

    public MeshShader(bool drawsCopies)
    {
        _program = new ShaderProgram((drawsCopies ? "#define COPIES\n" : "") + Source, ShaderProgram.PlainFragment);
        _uniforms = (_program.Locate("worldToClip"), _program.Locate("towardsSun"), _program.Locate("sunColor"),
            _program.Locate("placement"), _program.Locate("tint"));
    }

    /// <summary>The number of floats in each per-copy attribute: four rows of the placement, then the tint.</summary>
    public static ReadOnlySpan<int> CopyLayout => [4, 4, 4, 4, 4];

    /// <summary>Sets the eye and the sun's colour, and leaves the shader in use.</summary>
    public void SetView(in SceneView view)
    {
        _program.Use();
        ShaderProgram.Set(_uniforms.WorldToClip, view.WorldToClip);
        ShaderProgram.Set(_uniforms.SunColor, view.LightColor.ToVector4());
    }

    /// <summary>Puts the shader in use, lighting what it draws or not.</summary>
    public void Use(Vector3 towardsSun, bool isUnlit)
    {
        _program.Use();
        ShaderProgram.Set(_uniforms.TowardsSun, new Vector4(towardsSun, isUnlit ? 0 : 1));
    }

    /// <summary>Places and tints the next single copy; the shader must be in use.</summary>
    public void SetCopy(in Matrix4x4 localToWorld, Color tint)
    {
        ShaderProgram.Set(_uniforms.Placement, localToWorld);
        ShaderProgram.Set(_uniforms.Tint, tint.ToVector4());
    }

    public void Dispose() => _program.Dispose();
}
