namespace Zelvoria.Tests.Arena;

/// <summary>
/// A random source whose uniform float draws can be scripted: each queued fraction of <see cref="Whole"/> answers the
/// next float draw, 0 its lower end and <see cref="Whole"/> its upper end.
/// </summary>
public sealed class TreeDraws() : Random(1)
{
    /// <summary>The step count of a float draw: the engine draws an integer from 0 to this, both included.</summary>
    public const int Whole = 1 << 24;

    private readonly Queue<int> _draws = new();

    public void Queue(params int[] draws)
    {
        foreach (int draw in draws)
            _draws.Enqueue(draw);
    }

    public override int Next(int minValue, int maxValue) =>
        minValue == 0 && maxValue == Whole + 1 && _draws.TryDequeue(out int draw) ? draw : base.Next(minValue, maxValue);
}
