/*
 * Forwards static calls to the ImmediateGui of the running host, so behaviours need no reference
 * to it. Controls do not store their values: the caller passes the current one in and keeps the
 * one returned. The controls throw outside a pass, while Skin can be read at any time.
 */
namespace Zelvoria.Engine.UI;

/// <summary>The running host's <see cref="ImmediateGui"/>, for the <c>OnGUI</c> hooks of behaviours.</summary>
public static class Gui
{
    /// <summary>
    /// Looked up on each call, so nothing here outlives a host.
    /// </summary>
    private static ImmediateGui Current => App.Host.Gui;

    public static GuiSkin Skin => Current.Skin;

    public static void Label(Rect area, string? text) => Current.Label(area, text);

    public static void Box(Rect area, string? text) => Current.Box(area, text);

    public static bool Button(Rect area, string? text) => Current.Button(area, text);

    public static bool Toggle(Rect area, bool value, string? text) => Current.Toggle(area, value, text);

    public static string TextField(Rect area, string? text) => Current.TextField(area, text);

    public static float HorizontalSlider(Rect area, float value, float min, float max) =>
        Current.HorizontalSlider(area, value, min, max);

    public static Vector2 BeginScrollView(Rect position, Vector2 scroll, Rect content) =>
        Current.BeginScrollView(position, scroll, content);

    public static void EndScrollView() => Current.EndScrollView();
}
