namespace Zelvoria.Engine;

/// <summary>Two shapes of one physics step by their places in the step's list, the lower first.</summary>
internal readonly record struct IndexPair(int A, int B);
