using System.IO;

namespace Zelvoria.Engine;

/// <summary>A random identifier made once per install. It says nothing about the machine or its user.</summary>
public static class DeviceIdentifier
{
    private const string FileName = "device-id";
    private const string Format = "N";

    public static string Create() => Guid.NewGuid().ToString(Format);

    public static string LoadOrCreate(string directory)
    {
        string path = Path.Combine(directory, FileName);
        if (File.Exists(path) && Guid.TryParseExact(File.ReadAllText(path).Trim(), Format, out var stored))
            return stored.ToString(Format);
        string created = Create();
        File.WriteAllText(path, created);
        return created;
    }
}
