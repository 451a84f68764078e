using System.Globalization;
using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>Labels of the map and the ladder, filled from the language table on every show.</summary>
public static class MapTexts
{
    /// <summary>
    /// The language table's text for the key with the values in its places; a key the table lacks is shown as it is,
    /// so a name without a translation still reads.
    /// </summary>
    public static string Of(string key, params object[] values)
    {
        string pattern = Game.GetText(key);
        if (values.Length == 0)
            return pattern;
        try
        {
            return string.Format(CultureInfo.InvariantCulture, pattern, values);
        }
        catch (FormatException)
        {
            App.Log.Error($"[MapTexts] the text of '{key}' does not fit its {values.Length} value(s).");
            return pattern;
        }
    }

    public static void ShowLocalized(this Text label, string key, params object[] values) =>
        label.Value = Of(key, values);
}
