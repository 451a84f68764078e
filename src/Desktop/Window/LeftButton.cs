using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Zelvoria.Desktop;

/// <summary>
/// Every press and release of the left mouse button, with its place. Raylib keeps only the state at the end of a
/// frame, which loses a touchpad tap or any click during a slow frame, so we listen in as the events arrive.
/// </summary>
internal static unsafe class LeftButton
{
    private const int ButtonNumber = 1;

    private static readonly ConcurrentQueue<(Vector2 WindowPoint, bool IsDown)> Changes = new();
    private static delegate* unmanaged<nint, X11.ButtonEvent*, nint, int> _decode;

    /// <summary>Call once for an open window.</summary>
    public static void Listen()
    {
        // One function decodes all core events, so the one returned for presses serves releases too.
        nint display = X11.glXGetCurrentDisplay();
        _decode = X11.XESetWireToEvent(display, X11.ButtonPress, &DecodeAndRecord);
        X11.XESetWireToEvent(display, X11.ButtonRelease, &DecodeAndRecord);
    }

    public static bool TryTakeChange(out (Vector2 WindowPoint, bool IsDown) change) => Changes.TryDequeue(out change);

    [UnmanagedCallersOnly]
    private static int DecodeAndRecord(nint display, X11.ButtonEvent* decoded, nint wire)
    {
        int isKept = _decode(display, decoded, wire);
        if (isKept != 0 && decoded->Button == ButtonNumber)
            Changes.Enqueue((new Vector2(decoded->X, decoded->Y), decoded->Type == X11.ButtonPress));
        return isKept;
    }
}
