namespace Zelvoria;

public enum IAPFailReason
{
    None,

    /// <summary>The player backed out.</summary>
    NotCpl,
}
