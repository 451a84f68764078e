/*
 * Makes each entry a LocalStorageInt, so entry K of dictionary N is stored as N_K_I.
 */
namespace Zelvoria;

public sealed class LocalStorageDictInt(string name, int defaultValue = 0)
    : LocalStorageDict<int, LocalStorageInt>(name, defaultValue)
{
    protected override LocalStorageInt CreateLS(string name, int defaultValue) => new(name, defaultValue);
}
