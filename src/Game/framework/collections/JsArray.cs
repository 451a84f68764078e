using System.Diagnostics.CodeAnalysis;

namespace Zelvoria;

/// <summary>A list that, when held under this type, reads past its end as the default.</summary>
public class JsArray<T> : List<T>
{
    [MaybeNull]
    public new T this[int i]
    {
        get => i < Count ? base[i] : default;
        set => base[i] = value;
    }
}
