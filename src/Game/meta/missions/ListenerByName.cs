namespace Zelvoria;

/// <summary>
/// Makes the listener of a reward type: the class named after the type beside <typeparamref name="TBase"/>, so that a
/// type added without one simply counts nothing.
/// </summary>
public static class ListenerByName
{
    public static TBase? Create<TBase>(Enum type) where TBase : class
    {
        var cls = typeof(TBase).Assembly.GetType($"{typeof(TBase).Namespace}.{type}");
        if (cls is null || cls.IsAbstract || !typeof(TBase).IsAssignableFrom(cls))
            return null;
        return (TBase)Activator.CreateInstance(cls)!;
    }
}
