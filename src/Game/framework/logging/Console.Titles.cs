/*
 * Shorthands that fix the title colour, so that a caller passes only a title and its values. Each
 * forwards to LogCT, where ColorTitle wraps the title alone in the colour and joins the values
 * behind it, and the line is logged as info. Methods that share a colour constant give identical
 * output, so a name ending in 2 differs from its partner only at the call site. A Color among the
 * values is printed as text here, unlike in LogC.
 */
namespace Zelvoria;

// Titled lines, coloured by the layer that writes them or by the colour's initial.
public static partial class Console
{
    /// <summary>
    /// With the title "Load" and the values 3 and "ok", the line shows a green Load followed by a
    /// plain "3 ok"; without values it ends in the separator.
    /// </summary>
    public static void Log_Temp(string title, params ReadOnlySpan<object?> args) => LogCT(cg, title, args);

    public static void Log_Mgr(string title, params ReadOnlySpan<object?> args) => LogCT(cw, title, args);

    public static void Log_Mgr2(string title, params ReadOnlySpan<object?> args) => LogCT(cw, title, args);

    public static void Log_Ctrler(string title, params ReadOnlySpan<object?> args) => LogCT(cm, title, args);

    public static void Log_Ctrler2(string title, params ReadOnlySpan<object?> args) => LogCT(cm, title, args);

    public static void Log_Logic(string title, params ReadOnlySpan<object?> args) => LogCT(cb, title, args);

    public static void Log_Logic2(string title, params ReadOnlySpan<object?> args) => LogCT(cb, title, args);

    public static void Log_Data(string title, params ReadOnlySpan<object?> args) => LogCT(cy, title, args);

    public static void Log_Data2(string title, params ReadOnlySpan<object?> args) => LogCT(cy, title, args);

    public static void Log_UI(string title, params ReadOnlySpan<object?> args) => LogCT(cc, title, args);

    public static void Log_UI2(string title, params ReadOnlySpan<object?> args) => LogCT(cc, title, args);

    public static void Log_W(string title, params ReadOnlySpan<object?> args) => LogCT(cw, title, args);

    public static void Log_R(string title, params ReadOnlySpan<object?> args) => LogCT(cr, title, args);

    public static void Log_G(string title, params ReadOnlySpan<object?> args) => LogCT(cg, title, args);

    public static void Log_B(string title, params ReadOnlySpan<object?> args) => LogCT(cb, title, args);

    public static void Log_C(string title, params ReadOnlySpan<object?> args) => LogCT(cc, title, args);

    public static void Log_Y(string title, params ReadOnlySpan<object?> args) => LogCT(cy, title, args);

    public static void Log_M(string title, params ReadOnlySpan<object?> args) => LogCT(cm, title, args);

    public static void Log_K(string title, params ReadOnlySpan<object?> args) => LogCT(ck, title, args);
}
