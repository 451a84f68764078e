namespace Zelvoria.Engine;

/// <summary>A wall clock that moves only when told to.</summary>
public sealed class ManualClock : TimeProvider
{
    public DateTimeOffset UtcNow { get; set; } = new(2030, 1, 15, 12, 0, 0, TimeSpan.Zero);

    public void Advance(TimeSpan span) => UtcNow += span;

    public override DateTimeOffset GetUtcNow() => UtcNow;
}
