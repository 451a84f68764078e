using System.Globalization;
using System.Linq;

namespace Zelvoria.MegreMode;

/// <summary>The stored form of the grid and the buy counts: decimal numbers, each followed by a comma.</summary>
internal static class NumberList
{
    public static string Write(IEnumerable<int> numbers) => string.Concat(numbers.Select(number => $"{number},"));

    /// <summary>Exactly <paramref name="count"/> numbers; a missing, negative or unreadable field gives 0.</summary>
    public static int[] Read(ReadOnlySpan<string> fields, int count)
    {
        var numbers = new int[count];
        for (int i = 0; i < count && i < fields.Length; i++)
        {
            if (int.TryParse(fields[i], CultureInfo.InvariantCulture, out int number) && number > 0)
                numbers[i] = number;
        }
        return numbers;
    }
}
