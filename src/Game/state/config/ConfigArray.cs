namespace Zelvoria;

/// <summary>A read-only table, never empty, that answers reads past its end with its last element.</summary>
public sealed class ConfigArray<T>(T[] datas)
{
    public T last { get; } = datas[^1];

    public int Length => datas.Length;

    public T this[int i] => i < datas.Length ? datas[i] : last;
}
