namespace Zelvoria.Tests.Arena;

/// <summary>
/// A seeded generator whose percentage draws (0 to 99, as the enemy AI's chance tests make them) can be scripted;
/// every other draw comes from the seed.
/// </summary>
public sealed class ScriptedRandom(int seed) : Random(seed)
{
    private readonly Queue<int> _percents = new();

    public int PendingPercents => _percents.Count;

    public void QueuePercents(params int[] draws)
    {
        foreach (int draw in draws)
            _percents.Enqueue(draw);
    }

    public override int Next(int minValue, int maxValue) =>
        minValue == 0 && maxValue == 100 && _percents.TryDequeue(out int draw) ? draw : base.Next(minValue, maxValue);
}
