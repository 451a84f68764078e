using System.Runtime.InteropServices;

namespace Zelvoria.Desktop.Tests;

/// <summary>
/// Reads what a window shows from the X server while its program runs on, for a moment that the program's own
/// screenshot of its last frame cannot show.
/// </summary>
internal static partial class WindowCapture
{
    private const string Library = "libX11.so.6";
    private const int ZPixmap = 2;
    private const ulong AllPlanes = ulong.MaxValue;
    private const int BytesPerPixel = 4;

    /// <param name="display">The server's name, ":N".</param>
    /// <param name="window">The window's id, as xdotool prints it.</param>
    public static Screenshot Take(string display, ulong window)
    {
        nint connection = XOpenDisplay(display);
        Assert.True(connection != 0, $"The display {display} cannot be opened.");
        try
        {
            return Read(connection, window);
        }
        finally
        {
            XCloseDisplay(connection);
        }
    }

    private static Screenshot Read(nint connection, ulong window)
    {
        int found = XGetGeometry(connection, window, out _, out _, out _, out uint width, out uint height, out _,
            out _);
        Assert.True(found != 0, $"There is no window {window}.");
        nint pointer = XGetImage(connection, window, 0, 0, width, height, AllPlanes, ZPixmap);
        Assert.True(pointer != 0, $"The window {window} cannot be read.");
        var image = Marshal.PtrToStructure<XImage>(pointer);
        try
        {
            return new Screenshot(image.Width, image.Height, Rgba(image));
        }
        finally
        {
            XFree(image.Data);
            XFree(pointer);
        }
    }

    /// <summary>The server's 32-bit pixels hold blue, green and red in their low bytes, little-endian.</summary>
    private static byte[] Rgba(XImage image)
    {
        Assert.Equal(BytesPerPixel * 8, image.BitsPerPixel);
        var row = new byte[image.Width * BytesPerPixel];
        var rgba = new byte[image.Width * image.Height * BytesPerPixel];
        for (int y = 0; y < image.Height; y++)
        {
            Marshal.Copy(image.Data + y * image.BytesPerLine, row, 0, row.Length);
            for (int x = 0; x < row.Length; x += BytesPerPixel)
            {
                int at = y * row.Length + x;
                (rgba[at], rgba[at + 1], rgba[at + 2], rgba[at + 3]) = (row[x + 2], row[x + 1], row[x], 255);
            }
        }
        return rgba;
    }

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(Library)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(Library)]
    private static partial int XGetGeometry(nint display, ulong drawable, out ulong root, out int x, out int y,
        out uint width, out uint height, out uint border, out uint depth);

    [LibraryImport(Library)]
    private static partial nint XGetImage(nint display, ulong drawable, int x, int y, uint width, uint height,
        ulong planeMask, int format);

    [LibraryImport(Library)]
    private static partial int XFree(nint data);

    /// <summary>The leading fields of an XImage, as a 64-bit system lays them out.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct XImage
    {
        public readonly int Width;
        public readonly int Height;
        public readonly int XOffset;
        public readonly int Format;
        public readonly nint Data;
        public readonly int ByteOrder;
        public readonly int BitmapUnit;
        public readonly int BitmapBitOrder;
        public readonly int BitmapPad;
        public readonly int Depth;
        public readonly int BytesPerLine;
        public readonly int BitsPerPixel;
    }
}
