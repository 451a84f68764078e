/*
 * Makes each entry a LocalStorageBool, so entry K of dictionary N is stored as N_K_B.
 */
namespace Zelvoria;

public sealed class LocalStorageDictBool(string name, bool defaultValue = false)
    : LocalStorageDict<bool, LocalStorageBool>(name, defaultValue)
{
    protected override LocalStorageBool CreateLS(string name, bool defaultValue) => new(name, defaultValue);
}
