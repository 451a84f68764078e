namespace Zelvoria;

/// <summary>
/// The editor's debug drawing. There is no editor here, so lines go to <see cref="drawn"/> when a tool or a test
/// asks for them by setting it, and nowhere otherwise, as in a built game.
/// </summary>
public static class Gizmos
{
    /// <summary>The colour of the lines drawn from now on.</summary>
    public static Color color = Color.White;

    /// <summary>Receives every line while set.</summary>
    public static List<(Vector3 From, Vector3 To, Color Color)>? drawn;

    public static void DrawLine(Vector3 from, Vector3 to) => drawn?.Add((from, to, color));

    public static void DrawWireSphere(Vector3 center, float radius)
    {
    }

    [StaticReset]
    private static void ResetStatics() => (color, drawn) = (Color.White, null);
}
