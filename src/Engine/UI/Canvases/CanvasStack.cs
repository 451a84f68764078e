using System.Runtime.InteropServices;

namespace Zelvoria.Engine.UI;

/// <summary>The running canvases: those of cameras by camera depth, then the overlays, each by sorting order.</summary>
internal sealed class CanvasStack
{
    private readonly List<Canvas> _canvases = [];

    /// <summary>The order as of the last <see cref="Arrange"/>.</summary>
    public ReadOnlySpan<Canvas> BackToFront => CollectionsMarshal.AsSpan(_canvases);

    public void Add(Canvas canvas) => _canvases.Add(canvas);

    public void Remove(Canvas canvas) => _canvases.Remove(canvas);

    public void Arrange()
    {
        foreach (var canvas in _canvases)
            canvas.RefreshPlacement();
        StableSort.Sort(_canvases, static (left, right) => Rank(left).CompareTo(Rank(right)));
    }

    private static (int, int) Rank(Canvas canvas) =>
        (canvas.Root.Camera is { IsDestroyed: false } camera ? camera.Depth : int.MaxValue, canvas.SortingOrder);
}
