using System.Globalization;

namespace Zelvoria;

/// <summary>
/// The texts of small whole numbers, each made once, alone or after a prefix, so that the counters of a match, which
/// change many times a second, do not make a new text at every change.
/// </summary>
public static class NumberTexts
{
    /// <summary>Numbers from this one on are written anew every time.</summary>
    private const int Cached = 1000;

    private static readonly Dictionary<string, string?[]> _texts = [];

    /// <summary>The number in digits, as <see cref="int.ToString()"/> writes it.</summary>
    public static string Of(int n) => Of("", n);

    /// <summary>The number in digits after <paramref name="prefix"/>.</summary>
    public static string Of(string prefix, int n)
    {
        if ((uint)n >= Cached)
            return prefix + n.ToString(CultureInfo.CurrentCulture);
        if (!_texts.TryGetValue(prefix, out var texts) || n >= texts.Length)
        {
            // Grown by doubling from a few, so that the counts a match shows cost little room.
            var grown = new string?[Math.Min(Cached, Math.Max(16, (int)BitOperations.RoundUpToPowerOf2((uint)n + 1)))];
            texts?.CopyTo(grown, 0);
            _texts[prefix] = texts = grown;
        }
        return texts[n] ??= prefix + n.ToString(CultureInfo.CurrentCulture);
    }

    [StaticReset]
    private static void ResetStatics() => _texts.Clear();
}
