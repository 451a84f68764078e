using System.Runtime.InteropServices;

namespace Zelvoria.Desktop;

/// <summary>The OpenGL names and calls that raylib's own layer leaves out.</summary>
internal static partial class Gl
{
    public const string Library = "libGL.so.1";

    public const int Float = 0x1406;
    public const int ColorBuffer = 0x4000;
    public const int DepthBuffer = 0x0100;
    public const int One = 1;
    public const int OneMinusSourceAlpha = 0x0303;
    public const int Clockwise = 0x0900;
    public const int Anticlockwise = 0x0901;
    public const int TextureMagFilter = 0x2800;
    public const int TextureMinFilter = 0x2801;
    public const int TextureWrapS = 0x2802;
    public const int TextureWrapT = 0x2803;
    public const int Linear = 0x2601;
    public const int ClampToEdge = 0x812F;

    [LibraryImport(Library, EntryPoint = "glClear")]
    public static partial void Clear(int buffers);

    [LibraryImport(Library, EntryPoint = "glClearColor")]
    public static partial void ClearColor(float red, float green, float blue, float alpha);

    [LibraryImport(Library, EntryPoint = "glBlendFunc")]
    public static partial void BlendFunc(int source, int destination);

    [LibraryImport(Library, EntryPoint = "glFrontFace")]
    public static partial void FrontFace(int winding);
}
