namespace Zelvoria;

/// <summary>
/// Debug lines of the editor view: a line raised by one unit between its ends and shaded from one colour to the
/// other, for the enemy boats' target lines. Its buffers are shared by every call.
/// </summary>
public static class GizmoUtil
{
    public const int length = 7;
    public const int length_1 = 6;
    public const int length_2 = 5;

    public static readonly Vector3[] poss = new Vector3[length];
    public static readonly Color[] colors = new Color[length_1];

    public static void DrawQLine(Vector3 posF, Vector3 posT, Color colorF, Color colorT)
    {
        poss[0] = posF;
        poss[length_1] = posT;
        for (int i = 1; i < length_1; i++)
            poss[i] = Vector3.Lerp(posF, posT, i / (float)length_1) + Vector3.UnitY;

        colors[0] = colorF;
        colors[length_2] = colorT;
        for (int j = 1; j < length_2; j++)
            colors[j] = Color.Lerp(colorF, colorT, j / (float)length_2);

        var before = Gizmos.color;
        for (int j = 0; j < length_1; j++)
        {
            Gizmos.color = colors[j];
            Gizmos.DrawLine(poss[j], poss[j + 1]);
        }
        Gizmos.color = before;
    }
}
