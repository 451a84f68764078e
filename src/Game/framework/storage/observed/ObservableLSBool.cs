/*
 * Backs the observable with a LocalStorageBool, whose stored flag replaces the default during
 * construction.
 */
namespace Zelvoria;

public sealed class ObservableLSBool(string name, bool defaultValue = false)
    : ObservableLS<bool, LocalStorageBool>(name, defaultValue)
{
    protected override LocalStorageBool CreateLS(string name, bool defaultValue) => new(name, defaultValue);
}
