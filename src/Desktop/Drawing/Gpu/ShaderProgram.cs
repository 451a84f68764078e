using Raylib_cs;

namespace Zelvoria.Desktop;

/// <summary>A compiled pair of GLSL shaders. The setters act on the program in use.</summary>
internal sealed unsafe class ShaderProgram(string vertexSource, string fragmentSource) : IDisposable
{
    /// <summary>A fragment shader that draws the colour its vertex shader hands on as <c>shade</c>.</summary>
    public const string PlainFragment = """
        centroid in vec4 shade;
        out vec4 pixel;
        void main() { pixel = shade; }
        """;

    private const string Version = "#version 330\n";

    private readonly Shader _shader = Raylib.LoadShaderFromMemory(Version + vertexSource, Version + fragmentSource);

    public static void Set(int location, Vector4 value) =>
        Rlgl.SetUniform(location, &value, (int)ShaderUniformDataType.Vec4, 1);

    /// <summary>The shader multiplies as the engine does, with the vector on the left.</summary>
    public static void Set(int location, in Matrix4x4 value) => Rlgl.SetUniformMatrix(location, value);

    public int Locate(string uniform) => Raylib.GetShaderLocation(_shader, uniform);

    public void Use() => Rlgl.EnableShader(_shader.Id);

    public void Dispose() => Raylib.UnloadShader(_shader);
}
