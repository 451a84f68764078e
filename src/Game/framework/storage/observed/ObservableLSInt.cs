/*
 * Backs the observable with a LocalStorageInt, whose stored number replaces the default during
 * construction.
 */
namespace Zelvoria;

public sealed class ObservableLSInt(string name, int defaultValue = 0)
    : ObservableLS<int, LocalStorageInt>(name, defaultValue)
{
    protected override LocalStorageInt CreateLS(string name, int defaultValue) => new(name, defaultValue);
}
