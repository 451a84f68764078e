/*
 * Stores the number through a LocalStorageInt, so the store key ends in _I while the blackboard
 * key does not.
 */
namespace Zelvoria;

public sealed class LocalStorageBBInt(BlackBoard bb, string name, int defaultValue = 0)
    : LocalStorageBB<int, LocalStorageInt>(bb, name, defaultValue)
{
    protected override LocalStorageInt CreateLS(string name, int defaultValue) => new(name, defaultValue);
}
