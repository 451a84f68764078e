namespace Zelvoria.BoatNS;

/// <summary>An enemy's machine: the plain states.</summary>
public class EnemyFSM(Boat owner) : FSM(owner)
{
    public static readonly List<KeyValuePair<State, Type>> ExtendStateDict = [];

    public override List<KeyValuePair<State, Type>> extendStateDict => ExtendStateDict;
}
