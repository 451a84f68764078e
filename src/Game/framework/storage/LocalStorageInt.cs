/*
 * Keeps an integer under a key ending in _I; a reload after Clear gives 0, not the default.
 */
namespace Zelvoria;

public sealed class LocalStorageInt(string name, int defaultValue = 0) : LocalStorageT<int>(name + "_I", defaultValue)
{
    protected override int GetPrefs() => App.Prefs.TryGetInt(_name, out int stored) ? stored : Recover(0);

    protected override void SetPrefs(int value) => App.Prefs.SetInt(_name, value);
}
