/*
 * Adapts Currency to the key-value store: GetPrefs parses the digits that SetPrefs writes, under a
 * key with a suffix of its own.
 */
namespace Zelvoria;

public partial class CurrencyModel
{
    /// <summary>A stored amount, kept as its decimal digits because the store has no 64-bit integers.</summary>
    public sealed class LS(string name, Currency defaultValue = default)
        : LocalStorageT<Currency>(name + "_Crcy", defaultValue)
    {
        protected override Currency GetPrefs()
        {
            if (App.Prefs.TryGetString(_name, out string stored))
            {
                if (Currency.TryParse(stored, out var amount))
                    return amount;
                App.Log.Error($"The stored value '{_name}' is not an amount (\"{stored}\"); its default replaces it.");
            }
            // Reached both by a missing key, without a log entry, and by unreadable text.
            return Recover(0);
        }

        /// <summary>
        /// Must write plain digits, because TryParse rejects unit text such as "12.34K".
        /// </summary>
        protected override void SetPrefs(Currency value) => App.Prefs.SetString(_name, value.ToNumString());
    }
}
