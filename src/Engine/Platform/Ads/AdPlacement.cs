namespace Zelvoria.Engine;

/// <summary>A place for ads in the network account.</summary>
public readonly record struct AdPlacement(AdFormat Format, string Id)
{
    /// <summary>Leaves out the id, which belongs to the account and stays out of logs.</summary>
    public override string ToString() => Format.ToString();
}
