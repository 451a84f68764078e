using System.IO;

namespace Zelvoria.Engine;

/// <summary>A random identifier made once per install. It says nothing about the machine or its user.</summary>
public static class DeviceIdentifier
{
    public const string FileName = "device-id";
    private const string Format = "N";

    public static string Create() => Guid.NewGuid().ToString(Format);

    /// <summary>The stored identifier, or a new one stored in its place; an unusable file is logged.</summary>
    /// <exception cref="IOException">The folder cannot be written.</exception>
    public static string LoadOrCreate(string directory, Logger? log = null)
    {
        string path = Path.Combine(directory, FileName);
        if (File.Exists(path))
        {
            if (Guid.TryParseExact(File.ReadAllText(path).Trim(), Format, out var stored))
                return stored.ToString(Format);
            log?.Error($"The device identifier in {path} cannot be read; a new one replaces it.");
        }
        string created = Create();
        AtomicFile.WriteAllText(path, created);
        return created;
    }
}
