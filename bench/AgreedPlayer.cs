using System.IO;

namespace Zelvoria.Benchmarks;

/// <summary>
/// A data folder in which the player has already agreed to the privacy terms, so that the launch does not put the
/// privacy dialog over what a benchmark draws or opens. It lasts until the process ends.
/// </summary>
internal static class AgreedPlayer
{
    public static string CreateDataFolder()
    {
        var folder = Directory.CreateTempSubdirectory("zelvoria-bench-");
        File.WriteAllText(Path.Combine(folder.FullName, PrivacyRecord.FileName), "agreed 2026-01-01T00:00:00Z\n");
        return folder.FullName;
    }
}
