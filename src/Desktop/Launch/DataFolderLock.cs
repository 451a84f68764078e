using System.IO;

namespace Zelvoria.Desktop;

/// <summary>
/// Keeps a second copy of the game off a data folder that one copy is using: two copies would overwrite each other's
/// progress key by key and splice their logs. The lock is the operating system's lock on an open file, so it goes with
/// the process that holds it however that process ends, a kill included, and never outlives it.
/// </summary>
internal sealed class DataFolderLock : IDisposable
{
    public const string FileName = "zelvoria.lock";
    public const string HeldMessage = "Zelvoria is already running with this data folder";

    // The runtime asks for the lock without waiting and reports a refusal with the system's error number.
    private const int WouldBlock = 11;

    private readonly FileStream? _file;

    private DataFolderLock(FileStream? file) => _file = file;

    /// <summary>Another process holds the folder's lock; this one must then leave the folder alone.</summary>
    public bool IsHeldElsewhere { get; private init; }

    /// <summary>
    /// Takes the lock, waiting for nobody. A folder that cannot be made or written gets no lock, and its problem is
    /// left to the saved game's opening, which names it on the error screen.
    /// </summary>
    public static DataFolderLock Take(string directory)
    {
        try
        {
            string path = Path.Combine(Directory.CreateDirectory(directory).FullName, FileName);
            var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return new DataFolderLock(file);
        }
        catch (IOException exception) when (exception.HResult == WouldBlock)
        {
            return new DataFolderLock(null) { IsHeldElsewhere = true };
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return new DataFolderLock(null);
        }
    }

    public void Dispose() => _file?.Dispose();
}
