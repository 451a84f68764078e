using System.IO;
using System.Linq;
using System.Text.Json;

namespace Zelvoria.Engine;

/// <summary>
/// The optional, hand-written <c>settings.json</c> of the data folder, read once at start-up: one JSON object whose
/// values are texts or lists of texts. Some are secrets, so no message ever quotes the file.
/// </summary>
public sealed class Settings
{
    public const string FileName = "settings.json";

    /// <summary>A hand-written file has a few hundred bytes; a larger one is not read at all.</summary>
    public const int MaxFileSize = 1 << 20;

    private static readonly JsonDocumentOptions Lenient =
        new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    private readonly Dictionary<string, string[]> _values = [];

    /// <param name="directory">The data folder; null gives no settings.</param>
    /// <param name="log">Told about a file or an entry that cannot be used; the defaults apply in its place.</param>
    public Settings(string? directory, Logger log)
    {
        string? path = directory is null ? null : Path.Combine(directory, FileName);
        if (File.Exists(path) && Read(path) is { } problem)
            log.Error($"{path} {problem}.");
    }

    public string GetText(string key, string fallback = "") => GetTexts(key) is [var text] ? text : fallback;

    /// <summary>The entries of a list; a single text counts as a list of one, a missing key as an empty list.</summary>
    public string[] GetTexts(string key) => _values.TryGetValue(key, out string[]? texts) ? [.. texts] : [];

    private static bool IsText(JsonElement value) => value.ValueKind is JsonValueKind.String or JsonValueKind.Number;

    private string? Read(string path)
    {
        const string consequence = "; the default settings apply";
        try
        {
            using var file = File.OpenRead(path);
            if (file.Length > MaxFileSize)
                return $"is too large ({file.Length} bytes, at most {MaxFileSize}){consequence}";
            using var document = JsonDocument.Parse(file, Lenient);
            return document.RootElement.ValueKind == JsonValueKind.Object
                ? TakeEntries(document.RootElement)
                : "must hold one JSON object" + consequence;
        }
        catch (JsonException exception)
        {
            return $"is not valid JSON (line {exception.LineNumber + 1}){consequence}";
        }
        catch (Exception exception)
            when (exception is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            // A broken escape in a text comes to light only when that entry is taken.
            _values.Clear();
            return "cannot be read" + consequence;
        }
    }

    private string? TakeEntries(JsonElement root)
    {
        var rejected = new List<string>();
        foreach (var entry in root.EnumerateObject())
        {
            var value = entry.Value;
            JsonElement[] items = value.ValueKind == JsonValueKind.Array ? [.. value.EnumerateArray()] : [value];
            if (items.All(IsText))
                _values[entry.Name] = [.. items.Select(item => item.ToString())];
            else
                rejected.Add(entry.Name);
        }
        return rejected.Count == 0
            ? null
            : $"has entries that are not texts or lists of texts and are ignored: {string.Join(", ", rejected)}";
    }
}
