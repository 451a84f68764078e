/*
 * Makes each entry a LocalStorageString, so entry K of dictionary N is stored as N_K_S.
 */
namespace Zelvoria;

public sealed class LocalStorageDictString(string name, string defaultValue = "")
    : LocalStorageDict<string, LocalStorageString>(name, defaultValue)
{
    protected override LocalStorageString CreateLS(string name, string defaultValue) => new(name, defaultValue);
}
