/*
 * Loads a shipped JSON table by name: ReadRows gets its text through ReadText and parses it into
 * an array of rows.
 */
using System.Text.Json;

namespace Zelvoria;

/// <summary>Reads the text resources under "Json/"; every failure is a <see cref="TableException"/>.</summary>
public static class JsonTable
{
    public const string Folder = "Json/";

    public static string ReadText(string path) =>
        App.Resources.Load<TextAsset>(Folder + path)?.Text ?? throw new TableException(path, "is missing.");

    public static T[] ReadRows<T>(string path) where T : class
    {
        try
        {
            var rows = JSON.Parse<T[]>(ReadText(path));
            // JSON allows null as an array element, so such a row is caught here. The catch below
            // takes only JsonException and lets this one through.
            if (Array.IndexOf(rows, null) >= 0)
                throw new TableException(path, "is malformed: a row is null.");
            return rows;
        }
        catch (JsonException exception)
        {
            throw new TableException(path, $"is malformed: {exception.Message}", exception);
        }
    }
}
