using System.Runtime.InteropServices;

namespace Zelvoria.Engine;

/// <summary>
/// The broad phase: square cells over the XZ plane. Each shape is listed under every cell its bounds cover, the
/// entries are grouped by cell, and shapes that share a cell and whose bounds meet become candidates. Heights are
/// compared by the bounds only. A pair that shares several cells is named once, in the first cell they share.
/// </summary>
internal sealed class CellGrid
{
    // Shapes that cover more cells than this are paired with every other shape instead of being listed.
    private const int MaxCellsPerShape = 64;

    // Cell numbers are kept to 16 bits; clamping keeps shapes beyond that in the outermost cells, still correct.
    private const int CellLimit = short.MaxValue;

    /// <summary>The cells a shape no wider than a cell covers at most.</summary>
    public const int CellsPerShape = 4;

    private CellEntry[] _listed = new CellEntry[256];
    private CellEntry[] _grouped = new CellEntry[256];
    private int[] _groupEnds = new int[512];
    private Footprint[] _footprints = new Footprint[64];
    private readonly List<int> _oversized = [];

    /// <summary>The side of a cell in world units.</summary>
    public float CellSize
    {
        get;
        set => field = value > 0 && float.IsFinite(value)
            ? value
            : throw new ArgumentOutOfRangeException(nameof(value), value, "A cell needs a positive finite size.");
    } = 8;

    /// <summary>
    /// Fills <paramref name="candidates"/> with the index pairs, lower first, of shapes whose bounds meet and of which
    /// at least one is a trigger.
    /// </summary>
    public void FindCandidates(ReadOnlySpan<WorldShape> shapes, ReadOnlySpan<bool> isTrigger,
        List<IndexPair> candidates)
    {
        candidates.Clear();
        int count = List(shapes, isTrigger);
        int groups = Group(count);
        PairWithinCells(groups, candidates);
        PairOversized(shapes.Length, candidates);
    }

    /// <summary>Makes room for that many shapes of up to <see cref="CellsPerShape"/> cells each.</summary>
    public void Reserve(int shapes)
    {
        int entries = shapes * CellsPerShape;
        if (_footprints.Length < shapes)
            Array.Resize(ref _footprints, shapes);
        if (_listed.Length < entries)
        {
            Array.Resize(ref _listed, entries);
            Array.Resize(ref _grouped, entries);
        }
        int groups = GroupCount(entries);
        if (_groupEnds.Length < groups)
            Array.Resize(ref _groupEnds, groups);
        _oversized.EnsureCapacity(shapes);
    }

    // Twice as many groups as entries, so that few cells share a hash, and never fewer than 64.
    private static int GroupCount(int entries) => (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(entries * 2, 64));

    private int List(ReadOnlySpan<WorldShape> shapes, ReadOnlySpan<bool> isTrigger)
    {
        if (_footprints.Length < shapes.Length)
            Array.Resize(ref _footprints, Math.Max(shapes.Length, _footprints.Length * 2));
        _oversized.Clear();
        int count = 0;
        for (int index = 0; index < shapes.Length; index++)
        {
            var range = RangeOf(shapes[index].Bounds);
            _footprints[index] = new Footprint(shapes[index].Bounds, range, isTrigger[index]);
            if (range.IsOversized)
                _oversized.Add(index);
            else
                count = ListUnderCells(index, range, count);
        }
        return count;
    }

    private int ListUnderCells(int index, CellRange range, int count)
    {
        int needed = count + (int)range.CellCount;
        if (_listed.Length < needed)
            Array.Resize(ref _listed, Math.Max(needed, _listed.Length * 2));
        for (int x = range.MinX; x <= range.MaxX; x++)
        {
            for (int z = range.MinZ; z <= range.MaxZ; z++)
                _listed[count++] = new CellEntry(CellRange.CellNumber(x, z), index);
        }
        return count;
    }

    /// <summary>
    /// Sorts the entries by a hash of their cell in two passes, keeping the shapes of a group in order. Cells that
    /// share a hash share a group; pairing tells them apart. Returns the number of groups.
    /// </summary>
    private int Group(int count)
    {
        int groups = GroupCount(count);
        int shift = 32 - BitOperations.Log2((uint)groups);
        if (_grouped.Length < count)
            Array.Resize(ref _grouped, _listed.Length);
        if (_groupEnds.Length < groups)
            Array.Resize(ref _groupEnds, groups);
        var ends = _groupEnds.AsSpan(0, groups);
        ends.Clear();
        for (int i = 0; i < count; i++)
            ends[GroupOf(_listed[i].Cell, shift)]++;
        for (int group = 0, start = 0; group < groups; group++)
            (ends[group], start) = (start, start + ends[group]);
        for (int i = 0; i < count; i++)
            _grouped[ends[GroupOf(_listed[i].Cell, shift)]++] = _listed[i];
        return groups;
    }

    private void PairWithinCells(int groups, List<IndexPair> candidates)
    {
        for (int group = 0, start = 0; group < groups; start = _groupEnds[group++])
        {
            int end = _groupEnds[group];
            for (int i = start; i < end; i++)
            {
                var first = _grouped[i];
                for (int j = i + 1; j < end; j++)
                {
                    var second = _grouped[j];
                    if (first.Cell != second.Cell)
                        continue;
                    ref var a = ref _footprints[first.Shape];
                    ref var b = ref _footprints[second.Shape];
                    if (a.Meets(b) && first.Cell == FirstSharedCell(a.Cells, b.Cells))
                        candidates.Add(new IndexPair(first.Shape, second.Shape));
                }
            }
        }
    }

    private void PairOversized(int count, List<IndexPair> candidates)
    {
        foreach (int big in CollectionsMarshal.AsSpan(_oversized))
        {
            for (int other = 0; other < count; other++)
            {
                // Two oversized shapes meet once, from the lower one.
                if (other == big || (other < big && _footprints[other].Cells.IsOversized))
                    continue;
                if (_footprints[big].Meets(_footprints[other]))
                    candidates.Add(new IndexPair(Math.Min(big, other), Math.Max(big, other)));
            }
        }
    }

    private static int FirstSharedCell(CellRange a, CellRange b) =>
        CellRange.CellNumber(Math.Max(a.MinX, b.MinX), Math.Max(a.MinZ, b.MinZ));

    private CellRange RangeOf(Bounds bounds)
    {
        var (min, max) = (bounds.Min, bounds.Max);
        return new CellRange(CellOf(min.X), CellOf(min.Z), CellOf(max.X), CellOf(max.Z));
    }

    private int CellOf(float coordinate)
    {
        float cell = MathF.Floor(coordinate / CellSize);
        return float.IsNaN(cell) ? 0 : (int)Math.Clamp(cell, -CellLimit, CellLimit);
    }

    /// <summary>Fibonacci hashing: the top bits of the cell number times the golden ratio.</summary>
    private static int GroupOf(int cell, int shift) => (int)(((uint)cell * 2654435769u) >> shift);

    private readonly record struct CellEntry(int Cell, int Shape);

    /// <summary>What the broad phase needs of a shape, kept small so that pairing reads little memory.</summary>
    private readonly struct Footprint(Bounds bounds, CellRange cells, bool isTrigger)
    {
        private readonly Vector3 _min = bounds.Min;
        private readonly Vector3 _max = bounds.Max;
        private readonly bool _isTrigger = isTrigger;

        public CellRange Cells { get; } = cells;

        /// <summary>True when at least one is a trigger and their bounds meet.</summary>
        public bool Meets(in Footprint other) =>
            (_isTrigger || other._isTrigger)
            && _min.X <= other._max.X && other._min.X <= _max.X
            && _min.Y <= other._max.Y && other._min.Y <= _max.Y
            && _min.Z <= other._max.Z && other._min.Z <= _max.Z;
    }

    private readonly record struct CellRange(int MinX, int MinZ, int MaxX, int MaxZ)
    {
        public long CellCount => (long)(MaxX - MinX + 1) * (MaxZ - MinZ + 1);

        public bool IsOversized => CellCount > MaxCellsPerShape;

        /// <summary>One number per cell, X in the high half.</summary>
        public static int CellNumber(int x, int z) => (x << 16) | (ushort)z;
    }
}
