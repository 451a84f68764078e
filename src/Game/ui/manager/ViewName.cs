namespace Zelvoria;

/// <summary>
/// A view's name as the manager's operations take it: a text, or an enumeration member standing for its name.
/// </summary>
public readonly record struct ViewName(string Value)
{
    public static implicit operator ViewName(string name) => new(name);

    public static implicit operator ViewName(UIName name) => new(name.ToString());

    public static implicit operator ViewName(UIMgr.CommonUIName name) => new(name.ToString());
}
