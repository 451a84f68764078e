/*
 * Creates a value on the first Get for its key and owns it from then on. EndFrame, called once per
 * frame, sweeps every 5000 calls: it frees entries unused since the last sweep and unmarks the
 * rest, so an idle value lasts between one and two intervals.
 */
using System.Runtime.InteropServices;

namespace Zelvoria.Desktop;

/// <summary>What the graphics card holds for engine objects; whatever goes unused for a few minutes is freed.</summary>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> create) : IDisposable
    where TKey : notnull
    where TValue : IDisposable
{
    private const int FramesBetweenSweeps = 5000;

    private readonly Dictionary<TKey, (TValue Value, bool WasUsed)> _entries = [];
    private int _framesSinceSweep;

    public TValue Get(TKey key)
    {
        var value = _entries.TryGetValue(key, out var entry) ? entry.Value : create(key);
        if (!entry.WasUsed)
            _entries[key] = (value, WasUsed: true);
        return value;
    }

    public void EndFrame()
    {
        if (++_framesSinceSweep < FramesBetweenSweeps)
            return;
        _framesSinceSweep = 0;
        foreach (var (key, entry) in _entries)
        {
            // The loop's entry is a copy, so the old mark can still be tested after this clears
            // the stored one.
            CollectionsMarshal.GetValueRefOrNullRef(_entries, key).WasUsed = false;
            if (!entry.WasUsed && _entries.Remove(key))
                entry.Value.Dispose();
        }
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
            entry.Value.Dispose();
        _entries.Clear();
    }
}
