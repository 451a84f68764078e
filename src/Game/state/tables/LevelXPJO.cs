namespace Zelvoria;

[Serializable]
public sealed class LevelXPJO
{
    public int Level;

    /// <summary>The experience needed to leave the level; 0 or less marks the top level.</summary>
    public int XP;
}
