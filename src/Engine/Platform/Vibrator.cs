namespace Zelvoria.Engine;

/// <summary>Stands in for a phone's vibration motor: a desktop has none, so vibrations are counted by kind.</summary>
public sealed class Vibrator
{
    private readonly Dictionary<string, int> _counts = [];

    /// <summary>How often each kind has been asked for; a kind never asked for is absent.</summary>
    public IReadOnlyDictionary<string, int> Counts => _counts;

    public void Vibrate(string kind) => _counts[kind] = _counts.GetValueOrDefault(kind) + 1;
}
