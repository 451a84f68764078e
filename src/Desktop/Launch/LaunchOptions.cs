using System.IO;

namespace Zelvoria.Desktop;

/// <summary>What the command line asks for; <see cref="CommandLine.Usage"/> describes each option.</summary>
public sealed record LaunchOptions
{
    public string DataDirectory { get; init; } = DefaultDataDirectory();

    public string? FontPath { get; init; }

    public string Language { get; init; } = GameSetup.DefaultLanguage;

    public int? Frames { get; init; }

    public float? FixedDelta { get; init; }

    public string? ScreenshotPath { get; init; }

    public int? Seed { get; init; }

    public int? FrameRate { get; init; }

    /// <summary>Starts in the testers' performance entry scene.</summary>
    public bool Devtools { get; init; }
    /// <summary>Whether the game plays by itself, match after match, once it has launched.</summary>
    public bool AutoPlay { get; init; }

    public bool WantsHelp { get; init; }

    private static string DefaultDataDirectory() => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "zelvoria");
}
