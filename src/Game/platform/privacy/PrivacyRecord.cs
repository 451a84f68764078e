using System.Globalization;
using System.IO;

namespace Zelvoria;

/// <summary>
/// The player's answer in the file <c>privacy</c> of the data folder: one line, the answer and the UTC time it was
/// given. It is written to a temporary file beside it and renamed over it, so a crash mid-write never leaves half an
/// answer. Without a data folder the answer lasts for the run only.
/// </summary>
public sealed class PrivacyRecord(string? directory, TimeProvider clock)
{
    public const string FileName = "privacy";

    private PrivacyAnswer _inMemory;

    /// <summary>Raised once an answer is stored, so that what depends on it can read it again.</summary>
    public event Action? Answered;

    private string? FilePath => directory is null ? null : Path.Combine(directory, FileName);

    /// <summary>An unreadable or malformed file is logged and counts as no answer, so the player is asked again.</summary>
    public PrivacyAnswer Read()
    {
        if (FilePath is not { } path)
            return _inMemory;
        if (Directory.Exists(path))
            return Unreadable(path, "a folder stands in its place");
        try
        {
            return File.Exists(path) ? Parse(File.ReadAllText(path)) ?? Unreadable(path, "malformed") : PrivacyAnswer.None;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return Unreadable(path, exception.Message);
        }
    }

    public void Write(PrivacyAnswer answer)
    {
        _inMemory = answer;
        if (FilePath is { } path)
        {
            string line = $"{Word(answer)} {clock.GetUtcNow().UtcDateTime.ToString("yyyy-MM-ddTHH:mm:ssZ", CultureInfo.InvariantCulture)}\n";
            AtomicFile.WriteAllText(path, line);
        }
        Answered?.Invoke();
    }

    private static PrivacyAnswer? Parse(string text)
    {
        string[] parts = text.Trim().Split(' ');
        if (parts.Length != 2 || !DateTimeOffset.TryParse(parts[1], CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out _))
            return null;
        return parts[0] switch
        {
            "agreed" => PrivacyAnswer.Agreed,
            "declined" => PrivacyAnswer.Declined,
            _ => null,
        };
    }

    private static PrivacyAnswer Unreadable(string path, string why)
    {
        Console.Warn("[Privacy] the stored answer cannot be read, asking again:", path, why);
        return PrivacyAnswer.None;
    }

    private static string Word(PrivacyAnswer answer) => answer == PrivacyAnswer.Agreed ? "agreed" : "declined";
}
