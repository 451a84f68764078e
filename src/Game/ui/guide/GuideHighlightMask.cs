using System.Globalization;
using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// Dims the whole screen except a four-cornered hole over one element. The hole is found by laying the "Border"
/// child over the target and reading back where its four corner markers land, so it takes the target's size,
/// place and turn. It is worked out once per <see cref="SetTarget"/>; later moves of the target are not followed.
/// </summary>
public sealed class GuideHighlightMask : MeshGraphic
{
    /// <summary>Outer corner, outer corner, inner corner per triangle: the band round the hole, top first.</summary>
    private static readonly int[] Triangles = [4, 0, 1, 4, 1, 5, 5, 1, 2, 5, 2, 6, 6, 2, 3, 6, 3, 7, 7, 3, 0, 7, 0, 4];

    private readonly FlatMesh built = new();
    private RectTransform? mTarget;
    private RectTransform mBorder = null!;
    private readonly RectTransform[] mBorderVertexs = new RectTransform[4];
    private Vector2 mLeftTop, mRightTop, mLeftBottom, mRightBottom;
    private bool mCanRefresh = true;
    private RectTransform mCacheTrans = null!;
    private Camera? camera;
    private bool isBuilt;
    private Rect builtRect;

    /// <summary>How often the band was built; the mesh is kept while the corners stay.</summary>
    internal int meshBuilds { get; private set; }

    internal bool hasHole => mLeftTop != Vector2.Zero || mRightTop != Vector2.Zero
        || mLeftBottom != Vector2.Zero || mRightBottom != Vector2.Zero;

    protected override void Awake()
    {
        mCacheTrans = RectTransform;
        mBorder = (RectTransform)Transform.Find("Border")!;
        for (int i = 0; i < mBorderVertexs.Length; i++)
            mBorderVertexs[i] = (RectTransform)mBorder.Find(i.ToString(CultureInfo.InvariantCulture))!;
    }

    protected override void Start() => camera = Game.Instance.ui.camera;

    /// <param name="cameraType">Kept for callers that pass one; the UI camera is always used.</param>
    /// <param name="param">Empty for the target's own size, or a width and a height such as "120,80".</param>
    public void SetTarget(RectTransform? target, int cameraType, string? param)
    {
        mTarget = target;
        mCanRefresh = true;
        if (target)
            PlaceBorder(target!, param);
        _RefreshView();
    }

    public void _RefreshView()
    {
        if (!mCanRefresh)
            return;
        mCanRefresh = false;
        if (!mTarget)
        {
            _SetTarget(Vector2.Zero, Vector2.Zero, Vector2.Zero, Vector2.Zero);
            return;
        }
        _SetTarget(CornerAt(0), CornerAt(1), CornerAt(2), CornerAt(3));
    }

    public void _SetTarget(Vector2 lt, Vector2 rt, Vector2 rb, Vector2 lb)
    {
        if (lt == mLeftTop && rt == mRightTop && rb == mRightBottom && lb == mLeftBottom)
            return;
        (mLeftTop, mRightTop, mRightBottom, mLeftBottom) = (lt, rt, rb, lb);
        isBuilt = false;
    }

    /// <summary>The triangles as drawn: built again only when the corners or the rectangle changed.</summary>
    internal FlatMesh BuiltMesh()
    {
        var rect = mCacheTrans.Rect;
        if (isBuilt && rect == builtRect)
            return built;
        (isBuilt, builtRect) = (true, rect);
        built.Clear();
        if (hasHole)
            AddBand(rect);
        else
            built.AddRect(rect, Rect.FromCorners(Vector2.Zero, Vector2.One));
        meshBuilds++;
        return built;
    }

    protected override void Populate(FlatMesh mesh)
    {
        var vertices = BuiltMesh().Vertices;
        for (int i = 0; i + 2 < vertices.Length; i += 3)
            mesh.AddTriangle(vertices[i], vertices[i + 1], vertices[i + 2]);
    }

    private void PlaceBorder(RectTransform target, string? param)
    {
        if (string.IsNullOrEmpty(param))
            mBorder.SizeDelta = target.Rect.Size;
        else if (ParseSize(param) is { } size)
            mBorder.SizeDelta = size;

        var eye = CameraOrMain();
        var screen = eye.WorldToScreenPoint(target.Position);
        mBorder.Position = eye.ScreenToWorldPoint(new Vector3(screen.X, screen.Y, 0));
        var local = mBorder.LocalPosition;
        mBorder.LocalPosition = local with { Z = 0 };
        mBorder.Rotation = target.Rotation;
    }

    /// <summary>Two whole numbers separated by a comma; anything else leaves the size as it was.</summary>
    internal static Vector2? ParseSize(string param)
    {
        var parts = param.Split(',');
        return parts.Length >= 2
            && int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out int width)
            && int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int height)
            ? new Vector2(width, height)
            : null;
    }

    private Vector2 CornerAt(int index)
    {
        var screen = CameraOrMain().WorldToScreenPoint(mBorderVertexs[index].Position).AsVector2();
        mCacheTrans.ScreenPointToLocalPointInRectangle(screen, out var local);
        return local;
    }

    /// <summary>A mask asked for a target before its first frame has not looked up the camera yet.</summary>
    private Camera CameraOrMain() => camera ??= Game.Instance.ui.camera!;

    private void AddBand(Rect rect)
    {
        Span<Vector2> at =
        [
            rect.At(new(0, 1)), rect.At(new(1, 1)), rect.At(new(1, 0)), rect.At(new(0, 0)),
            mLeftTop, mRightTop, mRightBottom, mLeftBottom,
        ];
        for (int i = 0; i < Triangles.Length; i += 3)
            built.AddTriangle(Vertex(at[Triangles[i]]), Vertex(at[Triangles[i + 1]]), Vertex(at[Triangles[i + 2]]));
    }

    /// <summary>White, so that the graphic's colour, multiplied in when drawn, is the dimming colour.</summary>
    private static FlatVertex Vertex(Vector2 position) => new(position, Color.White);
}
