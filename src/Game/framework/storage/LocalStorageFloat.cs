/*
 * Keeps a float under a key ending in _F; a reload after Clear gives 0, not the default.
 */
namespace Zelvoria;

public sealed class LocalStorageFloat(string name, float defaultValue = 0)
    : LocalStorageT<float>(name + "_F", defaultValue)
{
    protected override float GetPrefs() => App.Prefs.TryGetFloat(_name, out float stored) ? stored : Recover(0);

    protected override void SetPrefs(float value) => App.Prefs.SetFloat(_name, value);
}
