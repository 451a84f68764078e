namespace Zelvoria.Engine.UI;

/// <summary>A sprite, or a plain colour, stretched over the rectangle.</summary>
public class Image : MeshGraphic
{
    private const int EighthsOfATurn = 8;

    /// <summary>The part that is shown, from 0 to 1.</summary>
    [field: SerializeField] public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    [field: SerializeField] public FillMethod FillMethod { get; set; }

    /// <summary>Shows the sprite as large as fits, undistorted and centred.</summary>
    [field: SerializeField] public bool PreserveAspect { get; set; }

    /// <summary>Gives the rectangle the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (!Sprite)
            return;
        RectTransform.AnchorMax = RectTransform.AnchorMin;
        RectTransform.SizeDelta = Sprite.Size;
    }

    protected override void Populate(FlatMesh mesh)
    {
        var area = RectTransform.Rect;
        if (PreserveAspect && Sprite)
            area = Rect.Around(area.Center, Sprite.Size * Smaller(area.Size / Sprite.Size));

        if (FillAmount < 1 && FillMethod is FillMethod.Clockwise or FillMethod.Anticlockwise)
            AddSweep(mesh, area);
        else if (FillMethod == FillMethod.BottomToTop)
            AddSlices(mesh, area, shown: area with { Height = area.Height * FillAmount });
        else
            AddSlices(mesh, area, shown: area with { Width = area.Width * FillAmount });
    }

    private static float Smaller(Vector2 pair) => Math.Min(pair.X, pair.Y);

    /// <summary>One of the nine cells that a rim cuts a rectangle into.</summary>
    private static Rect Cell(Rect area, Vector2 rim, int column, int row)
    {
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + rim, area.Max - rim, area.Max];
        return Rect.FromCorners(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));
    }

    private void AddSlices(FlatMesh mesh, Rect area, Rect shown)
    {
        var rim = new Vector2(Sprite ? Math.Min(Sprite.Border, Smaller(area.Size) / 2) : 0);
        var uvRim = Sprite ? new Vector2(Sprite.Border) / Sprite.Size : Vector2.Zero;
        for (int i = 0; i < 9; i++)
        {
            var cell = Cell(area, rim, i % 3, i / 3);
            var part = cell.Intersect(shown);
            if (part.Width <= 0 || part.Height <= 0)
                continue;
            var uv = Cell(new Rect(0, 0, 1, 1), uvRim, i % 3, i / 3);
            mesh.AddRect(part, Rect.FromCorners(uv.Min, uv.At(part.Size / cell.Size)));
        }
    }

    private void AddSweep(FlatMesh mesh, Rect area)
    {
        // Each eighth of a turn ends on a corner or the middle of a side, so one triangle covers it.
        var center = new FlatVertex(area.Center, Color.White, Anchors.Center);
        float eighths = FillAmount * EighthsOfATurn;
        for (int i = 0; i < eighths; i++)
            mesh.AddTriangle(center, EdgeVertex(area, i), EdgeVertex(area, Math.Min(i + 1, eighths)));
    }

    private FlatVertex EdgeVertex(Rect area, float eighths)
    {
        float turn = 360f * eighths / EighthsOfATurn;
        var direction = Outlines.Direction(FillMethod == FillMethod.Clockwise ? 90 - turn : 90 + turn);
        var uv = Anchors.Center + direction / (2 * Math.Max(Math.Abs(direction.X), Math.Abs(direction.Y)));
        return new FlatVertex(area.At(uv), Color.White, uv);
    }
}
