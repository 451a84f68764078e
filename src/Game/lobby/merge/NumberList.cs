using System.Globalization;
using System.Text;

namespace Zelvoria.MegreMode;

/// <summary>The stored form of the grid and the buy counts: decimal numbers, each followed by a comma.</summary>
internal static class NumberList
{
    /// <remarks>A plain loop: a query over numbers is compiled at its first run, and the first save falls in the
    /// first opening of the page that follows the lobby.</remarks>
    public static string Write(ReadOnlySpan<int> numbers)
    {
        var text = new StringBuilder(numbers.Length * 3);
        foreach (int number in numbers)
            text.Append(number.ToString(CultureInfo.InvariantCulture)).Append(',');
        return text.ToString();
    }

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
