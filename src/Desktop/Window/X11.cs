using System.Runtime.InteropServices;

namespace Zelvoria.Desktop;

/// <summary>The few calls to the X client library that raylib does not offer.</summary>
internal static unsafe partial class X11
{
    public const int ButtonPress = 4;
    public const int ButtonRelease = 5;

    private const string Library = "libX11.so.6";
    private const int GlxRgba = 4;
    private const int GlxDoubleBuffer = 5;

    /// <summary>What is wrong with a display, to follow its name in a sentence; null when nothing is.</summary>
    public static string? Probe(string name)
    {
        // The connection is left open: a server that loses its only client restarts and turns the next one away.
        nint display = XOpenDisplay(name);
        if (display == 0)
            return "cannot be opened";
        nint visual = glXChooseVisual(display, XDefaultScreen(display), [GlxRgba, GlxDoubleBuffer, 0]);
        if (visual == 0)
            return "has no OpenGL (Mesa's driver is in the package libgl1-mesa-dri)";
        XFree(visual);
        return null;
    }

    /// <summary>The connection that raylib's window uses.</summary>
    [LibraryImport(Gl.Library)]
    public static partial nint glXGetCurrentDisplay();

    /// <summary>Replaces the function that decodes one type of event as it arrives, and returns the old one.</summary>
    [LibraryImport(Library)]
    public static partial delegate* unmanaged<nint, ButtonEvent*, nint, int> XESetWireToEvent(
        nint display, int eventType, delegate* unmanaged<nint, ButtonEvent*, nint, int> decode);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(Library)]
    private static partial int XDefaultScreen(nint display);

    [LibraryImport(Library)]
    private static partial void XFree(nint data);

    [LibraryImport(Gl.Library)]
    private static partial nint glXChooseVisual(nint display, int screen, ReadOnlySpan<int> attributes);

    /// <summary>The fields we read of an XButtonEvent, as a 64-bit system lays it out.</summary>
    [StructLayout(LayoutKind.Explicit)]
    public readonly struct ButtonEvent
    {
        [FieldOffset(0)] public readonly int Type;
        [FieldOffset(64)] public readonly int X;
        [FieldOffset(68)] public readonly int Y;
        [FieldOffset(84)] public readonly int Button;
    }
}
