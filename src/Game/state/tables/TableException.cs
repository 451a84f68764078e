namespace Zelvoria;

/// <summary>A table that ships with the game cannot be used. The message names the file and is fit to show.</summary>
public sealed class TableException(string path, string problem, Exception? cause = null)
    : Exception($"The table '{JsonTable.Folder}{path}' {problem}", cause);
