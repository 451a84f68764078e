namespace Zelvoria;

/// <summary>Base class of the records in an <see cref="InfoPool{TInfo}"/>.</summary>
public class IPoolInfo
{
    /// <summary>The clone this record wraps.</summary>
    public Transform tsf = null!;
}
