/*
 * Stores the text through a LocalStorageString, so the store key ends in _S while the blackboard
 * key does not.
 */
namespace Zelvoria;

public sealed class LocalStorageBBString(BlackBoard bb, string name, string defaultValue = "")
    : LocalStorageBB<string, LocalStorageString>(bb, name, defaultValue)
{
    protected override LocalStorageString CreateLS(string name, string defaultValue) => new(name, defaultValue);
}
