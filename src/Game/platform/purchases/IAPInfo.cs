namespace Zelvoria;

/// <summary>One product of the store.</summary>
public class IAPInfo(IAPInfo.Type type, string id, string info)
{
    public readonly Type type = type;
    public readonly string id = id;
    public readonly string info = info;

    /// <summary>Whether a one-time product has been bought; null for the others.</summary>
    public readonly LocalStorageBBBool? bb;

    public IAPInfo(string id, string info)
        : this(Type.Each, id, info)
    {
    }

    public IAPInfo(string id, string info, LocalStorageBBBool bb)
        : this(Type.Once, id, info) => this.bb = bb;

    public enum Type
    {
        Once,

        /// <summary>Bought again and again.</summary>
        Each,
    }
}
