namespace Zelvoria;

/// <summary>
/// A dictionary by text that also takes an integer (as its digits) or an enumeration value (as its name).
/// </summary>
public class JsDict<T> : Dictionary<string, T>
{
    public T this[int i]
    {
        get => this[i.ToString()];
        set => this[i.ToString()] = value;
    }

    /// <summary>Boxes its key; per-frame code indexes with <see cref="EnumNames.Of"/> instead.</summary>
    public T this[Enum e]
    {
        get => this[e.ToString()];
        set => this[e.ToString()] = value;
    }

    public static JsDict<T> CreateFormEnum<E>(Func<string, T> onCreate) where E : struct, Enum
    {
        var dict = new JsDict<T>();
        AddFormEnum<E>(dict, onCreate);
        return dict;
    }

    /// <summary>Sets an entry for each name of <typeparamref name="E"/>, in the order of its values.</summary>
    public static void AddFormEnum<E>(JsDict<T> dict, Func<string, T> onCreate) where E : struct, Enum
    {
        foreach (string name in Enum.GetNames<E>())
            dict[name] = onCreate(name);
    }
}
