/*
 * Makes each entry a LocalStorageFloat, so entry K of dictionary N is stored as N_K_F.
 */
namespace Zelvoria;

public sealed class LocalStorageDictFloat(string name, float defaultValue = 0)
    : LocalStorageDict<float, LocalStorageFloat>(name, defaultValue)
{
    protected override LocalStorageFloat CreateLS(string name, float defaultValue) => new(name, defaultValue);
}
