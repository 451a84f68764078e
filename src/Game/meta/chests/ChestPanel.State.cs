/*
 * Names the states that GetState derives and UpdateState turns into visible controls.
 */
namespace Zelvoria;

public partial class ChestPanel
{
    public enum State
    {
        None,
        HasKey,
        HasNoKey,
        AllOpen,
    }
}
