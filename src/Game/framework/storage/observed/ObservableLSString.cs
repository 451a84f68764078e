/*
 * Backs the observable with a LocalStorageString, whose stored text replaces the default during
 * construction.
 */
namespace Zelvoria;

public sealed class ObservableLSString(string name, string defaultValue = "")
    : ObservableLS<string, LocalStorageString>(name, defaultValue)
{
    protected override LocalStorageString CreateLS(string name, string defaultValue) => new(name, defaultValue);
}
