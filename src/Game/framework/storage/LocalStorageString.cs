/*
 * Keeps a text under a key ending in _S; a reload after Clear gives "", not the default.
 */
namespace Zelvoria;

public sealed class LocalStorageString(string name, string defaultValue = "")
    : LocalStorageT<string>(name + "_S", defaultValue)
{
    protected override string GetPrefs() => App.Prefs.TryGetString(_name, out string stored) ? stored : Recover("");

    protected override void SetPrefs(string value) => App.Prefs.SetString(_name, value);
}
