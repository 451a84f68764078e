namespace Zelvoria.Engine;

/// <summary>A failure the game cannot go on from, in words for the player.</summary>
/// <param name="Summary">What failed: the launch step, the scene or the file.</param>
/// <param name="Detail">Why it failed.</param>
public sealed record FatalError(string Summary, string Detail);
