/*
 * Stores the flag through a LocalStorageBool, so the store key ends in _B while the blackboard key
 * does not.
 */
namespace Zelvoria;

public sealed class LocalStorageBBBool(BlackBoard bb, string name, bool defaultValue = false)
    : LocalStorageBB<bool, LocalStorageBool>(bb, name, defaultValue)
{
    protected override LocalStorageBool CreateLS(string name, bool defaultValue) => new(name, defaultValue);
}
