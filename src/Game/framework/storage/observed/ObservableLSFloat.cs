/*
 * Backs the observable with a LocalStorageFloat, whose stored number replaces the default during
 * construction.
 */
namespace Zelvoria;

public sealed class ObservableLSFloat(string name, float defaultValue = 0)
    : ObservableLS<float, LocalStorageFloat>(name, defaultValue)
{
    protected override LocalStorageFloat CreateLS(string name, float defaultValue) => new(name, defaultValue);
}
