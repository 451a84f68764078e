/*
 * Keeps a flag as an integer entry, where 1 reads as true and any other number as false.
 */
namespace Zelvoria;

public sealed class LocalStorageBool(string name, bool defaultValue = false)
    : LocalStorageT<bool>(name + "_B", defaultValue)
{
    protected override bool GetPrefs() => App.Prefs.TryGetInt(_name, out int stored) ? stored == 1 : Recover(false);

    protected override void SetPrefs(bool value) => App.Prefs.SetInt(_name, value ? 1 : 0);
}
