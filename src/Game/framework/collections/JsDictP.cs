namespace Zelvoria;

/// <summary>A <see cref="JsDict{T}"/> that, when held under this type, reads a missing key as the default.</summary>
public class JsDictP<T> : JsDict<T?>
{
    public new T? this[string key]
    {
        get => this.GetValueOrDefault(key);
        set => base[key] = value;
    }

    public new T? this[int i]
    {
        get => this[i.ToString()];
        set => base[i] = value;
    }

    public new T? this[Enum e]
    {
        get => this[e.ToString()];
        set => base[e] = value;
    }
}
