namespace Zelvoria.Achieve;

/// <summary>The kinds of achievement; a name is part of the store keys and of its listener's class name.</summary>
public enum Type
{
    MegreBoatCount,

    /// <summary>No rows and no listener yet.</summary>
    UnlockHumanCount,
}
