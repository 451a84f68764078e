/*
 * Stores the number through a LocalStorageFloat, so the store key ends in _F while the blackboard
 * key does not.
 */
namespace Zelvoria;

public sealed class LocalStorageBBFloat(BlackBoard bb, string name, float defaultValue = 0)
    : LocalStorageBB<float, LocalStorageFloat>(bb, name, defaultValue)
{
    protected override LocalStorageFloat CreateLS(string name, float defaultValue) => new(name, defaultValue);
}
