using System.IO;

namespace Zelvoria.Engine;

/// <summary>
/// The one failure that a <see cref="PreferenceStore"/> reports: its file cannot be used as a saved game, or the store
/// has been closed. Whatever the database driver threw is kept as the inner exception.
/// </summary>
public sealed class PreferenceStoreException : IOException
{
    private PreferenceStoreException(string path, string message, string reason, Exception? cause)
        : base(message, cause) => (Path, Reason) = (path, reason);

    /// <summary>The saved game's file.</summary>
    public string Path { get; }

    /// <summary>Why the file cannot be used, without its name.</summary>
    public string Reason { get; }

    internal static PreferenceStoreException CannotOpen(string path, string reason, Exception? cause = null) =>
        new(path, $"The saved game '{path}' cannot be opened: {reason}", reason, cause);

    internal static PreferenceStoreException Closed(string path) =>
        new(path, $"The saved game '{path}' has been closed; nothing more can be read or saved.", "closed", null);
}
