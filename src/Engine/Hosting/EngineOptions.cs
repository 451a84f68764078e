namespace Zelvoria.Engine;

/// <summary>Everything a host takes from the outside world. The defaults touch no file and no device.</summary>
public sealed record EngineOptions
{
    /// <summary>Where the saved game lives; null keeps it in memory.</summary>
    public string? DataDirectory { get; init; }

    public ILogSink LogSink { get; init; } = new MemoryLogSink();

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public ITextMeasurer TextMeasurer { get; init; } = new FixedAdvanceMeasurer();

    public Random Random { get; init; } = new();

    /// <summary>The source of <see cref="EngineHost.LooksRandom"/>; give it its own seed, never the same object.</summary>
    public Random LooksRandom { get; init; } = new();

    /// <summary>The default is a mixer that nothing listens to.</summary>
    public IAudioDevice Audio { get; init; } = new AudioMixer();

    public IAdNetwork Ads { get; init; } = new SimulatedAdNetwork();

    /// <summary>Null takes the install's own identifier from the data folder.</summary>
    public string? DeviceId { get; init; }
}
