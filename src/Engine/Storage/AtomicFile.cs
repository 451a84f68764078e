using System.IO;
using System.Text;

namespace Zelvoria.Engine;

/// <summary>Replaces small files whole: a process killed at any moment leaves either the old text or the new.</summary>
public static class AtomicFile
{
    private const string TempSuffix = ".tmp";

    /// <summary>
    /// Writes the text to a temporary file beside the target, flushes it to the disk and renames it over the target,
    /// which the file system does in one step.
    /// </summary>
    /// <exception cref="IOException">The folder cannot be written.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder or the target may not be written.</exception>
    public static void WriteAllText(string path, string text)
    {
        string temp = path + TempSuffix;
        using (var file = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            file.Write(Encoding.UTF8.GetBytes(text));
            file.Flush(flushToDisk: true);
        }
        File.Move(temp, path, overwrite: true);
    }
}
