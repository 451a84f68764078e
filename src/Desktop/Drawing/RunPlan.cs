namespace Zelvoria.Desktop;

/// <summary>
/// Sorts the pieces of a batch into runs, one draw call each, by texture. A piece joins an earlier run of its texture
/// when nothing in the runs after that one overlaps it; pieces that cover no common pixel can be drawn in either order,
/// so the picture is the same as drawing every piece in turn. A canvas alternates sprites and text, and on a software
/// rasterizer every call has a cost of its own, which this saves.
/// </summary>
internal sealed class RunPlan
{
    /// <summary>How many runs back a piece may go, which bounds the search.</summary>
    private const int RunsLookedBack = 16;

    private readonly List<Run> _runs = [];
    private readonly List<Piece> _pieces = [];

    public int RunCount => _runs.Count;

    public int PieceCount => _pieces.Count;

    public object? TextureOf(int run) => _runs[run].Texture;

    public int RunOf(int piece) => _pieces[piece].Run;

    /// <returns>The run the piece is drawn in.</returns>
    public int Add(object? texture, in Bounds bounds)
    {
        int run = FindRun(texture, bounds);
        if (run < 0)
        {
            run = _runs.Count;
            _runs.Add(new Run(texture, bounds, LastPiece: -1));
        }
        var joined = _runs[run];
        _pieces.Add(new Piece(bounds, run, Previous: joined.LastPiece));
        _runs[run] = joined with { Union = joined.Union.Union(bounds), LastPiece = _pieces.Count - 1 };
        return run;
    }

    public void Clear()
    {
        _runs.Clear();
        _pieces.Clear();
    }

    private int FindRun(object? texture, in Bounds bounds)
    {
        for (int run = _runs.Count - 1; run >= Math.Max(0, _runs.Count - RunsLookedBack); run--)
        {
            if (_runs[run].Texture == texture)
                return run;
            if (Covers(run, bounds))
                return -1;
        }
        return -1;
    }

    private bool Covers(int run, in Bounds bounds)
    {
        if (!_runs[run].Union.Overlaps(bounds))
            return false;
        for (int piece = _runs[run].LastPiece; piece >= 0; piece = _pieces[piece].Previous)
        {
            if (_pieces[piece].Bounds.Overlaps(bounds))
                return true;
        }
        return false;
    }

    private readonly record struct Run(object? Texture, Bounds Union, int LastPiece);

    /// <param name="Previous">The piece added to the same run before it, or -1.</param>
    private readonly record struct Piece(Bounds Bounds, int Run, int Previous);
}
