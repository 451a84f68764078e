/*
 * Binds directly to the system's OpenGL library and supplies the constants that its callers pass
 * to these functions or to Rlgl. The calls act on the context current on the calling thread and
 * change the same state as raylib's, so bindings made here remain in force for later drawing.
 */
using System.Runtime.InteropServices;

namespace Zelvoria.Desktop;

/// <summary>The OpenGL names and calls that raylib's own layer leaves out.</summary>
internal static unsafe partial class Gl
{
    public const string Library = "libGL.so.1";

    public const int Float = 0x1406;
    public const int ColorBuffer = 0x4000;
    public const int DepthBuffer = 0x0100;
    /// <summary>
    /// With premultiplied colours, One for the source and OneMinusSourceAlpha for the destination
    /// blend correctly: white at half alpha is stored as 0.5, and over 0.2 gives 0.5 + 0.2 * 0.5 =
    /// 0.6.
    /// </summary>
    public const int One = 1;
    public const int OneMinusSourceAlpha = 0x0303;
    /// <summary>
    /// MeshDrawer switches the front face to Anticlockwise for mirrored placements, since mirroring
    /// reverses a triangle's winding.
    /// </summary>
    public const int Clockwise = 0x0900;
    public const int Anticlockwise = 0x0901;
    public const int TextureMagFilter = 0x2800;
    public const int TextureMinFilter = 0x2801;
    public const int TextureWrapS = 0x2802;
    public const int TextureWrapT = 0x2803;
    public const int Linear = 0x2601;
    public const int ClampToEdge = 0x812F;
    public const int MultisampleTexture = 0x9100;
    public const int Rgba8 = 0x8058;
    public const int Depth24 = 0x81A6;
    public const int Framebuffer = 0x8D40;
    public const int ColorAttachment = 0x8CE0;
    public const int DepthAttachment = 0x8D00;
    public const int ArrayBuffer = 0x8892;
    public const int StreamDraw = 0x88E0;

    /// <summary>
    /// Yields only a name; the first bind fixes the texture's kind, and storage comes separately.
    /// </summary>
    public static uint CreateTexture()
    {
        GenTextures(1, out uint texture);
        return texture;
    }

    [LibraryImport(Library, EntryPoint = "glClear")]
    public static partial void Clear(int buffers);

    [LibraryImport(Library, EntryPoint = "glClearColor")]
    public static partial void ClearColor(float red, float green, float blue, float alpha);

    [LibraryImport(Library, EntryPoint = "glBlendFunc")]
    public static partial void BlendFunc(int source, int destination);

    [LibraryImport(Library, EntryPoint = "glFrontFace")]
    public static partial void FrontFace(int winding);

    [LibraryImport(Library, EntryPoint = "glBindTexture")]
    public static partial void BindTexture(int target, uint texture);

    /// <summary>
    /// OpenGL's boolean is one byte, hence the explicit marshalling.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "glTexImage2DMultisample")]
    public static partial void TexImage2DMultisample(
        int target, int samples, int format, int width, int height, [MarshalAs(UnmanagedType.U1)] bool fixedLocations);

    [LibraryImport(Library, EntryPoint = "glFramebufferTexture")]
    public static partial void FramebufferTexture(int target, int attachment, uint texture, int level);

    /// <summary>Starts the driver on what has been asked of it so far, without waiting for it.</summary>
    [LibraryImport(Library, EntryPoint = "glFlush")]
    public static partial void Flush();

    [LibraryImport(Library, EntryPoint = "glBindBuffer")]
    public static partial void BindBuffer(int target, uint buffer);

    /// <summary>
    /// Size is in bytes. Null data allocates storage without filling it, as MeshDrawer does before
    /// each BufferSubData.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "glBufferData")]
    public static partial void BufferData(int target, nint size, void* data, int usage);

    [LibraryImport(Library, EntryPoint = "glBufferSubData")]
    public static partial void BufferSubData(int target, nint offset, nint size, void* data);

    /// <summary>
    /// The count must be 1, as the out parameter has room for a single name.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "glGenTextures")]
    private static partial void GenTextures(int count, out uint texture);
}
