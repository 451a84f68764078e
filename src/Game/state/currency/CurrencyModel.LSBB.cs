/*
 * CreateLS hands the base class an LS, so the amount is stored as digits under the key that LS
 * suffixes.
 */
namespace Zelvoria;

public partial class CurrencyModel
{
    /// <summary>A stored amount mirrored on the blackboard.</summary>
    public sealed class LSBB(BlackBoard bb, string name, Currency defaultValue = default)
        : LocalStorageBB<Currency, LS>(bb, name, defaultValue)
    {
        protected override LS CreateLS(string name, Currency defaultValue) => new(name, defaultValue);
    }
}
