using System.Linq;

namespace Zelvoria;

/// <summary>
/// The cheat code from the setting <see cref="Key"/>: seven lower-case letters. It is read once a launch and never
/// logged; without a usable one the cheat mode cannot be reached, which one log line says by naming the key.
/// </summary>
public static class CheatCodeSetting
{
    public const string Key = "cheat.code";

    private const int Length = 7;

    private static bool isRead;
    private static string? code;

    /// <summary>The code, or null when the setting is missing or malformed.</summary>
    public static string? Value
    {
        get
        {
            if (!isRead)
                (code, isRead) = (Read(), true);
            return code;
        }
    }

    public static bool IsWellFormed(string text) => text.Length == Length && text.All(letter => letter is >= 'a' and <= 'z');

    private static string? Read()
    {
        string text = App.Settings.GetText(Key);
        if (IsWellFormed(text))
            return text;
        App.Log.Info(text.Length == 0
            ? $"[CheatControl] {Key} is not set; the cheat mode is off."
            : $"[CheatControl] {Key} is not seven lower-case letters; the cheat mode is off.");
        return null;
    }

    [StaticReset]
    private static void ResetStatics() => (isRead, code) = (false, null);
}
