namespace Zelvoria;

public enum ADFailReason
{
    None,
    NotReady,

    /// <summary>Closed before the end.</summary>
    NotCpl,

    Error,
}
