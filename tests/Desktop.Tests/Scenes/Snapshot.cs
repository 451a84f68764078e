namespace Zelvoria.Desktop.Tests;

/// <summary>A moment of a match at which its scene ends the run, so that the window's last frame shows it.</summary>
internal enum Snapshot
{
    None,

    /// <summary>A fountain has thrown the player's boat to the top of its high jump.</summary>
    HighJump,

    /// <summary>A coin burst has landed round the player, whose boat glows with a buff.</summary>
    Rewards,
}
