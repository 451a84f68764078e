using System.Linq;

namespace Zelvoria;

public static partial class Util
{
    public static class String
    {
        public static string To2X(int i, int b = 0) => ToNX(i, 2, b);

        public static string To8X(int i, int b = 0) => ToNX(i, 8, b);

        public static string To16X(int i, int b = 0) => ToNX(i, 16, b);

        /// <summary>
        /// The number in base 2, 8, 10 or 16, padded with zeros to <paramref name="b"/> characters. Only base 10 has a
        /// minus sign; the others show the bit pattern.
        /// </summary>
        public static string ToNX(int i, int n, int b = 0) => Convert.ToString(i, n).PadLeft(b, '0');

        /// <summary>Rounded to <paramref name="p"/> digits after the point.</summary>
        public static string ToFix(float f, int p = 0) => f.ToString($"F{p}");

        public static string Cutter(string s, int count) => s.Length > count ? s[..count] : s;

        public static string Conver<T>(T t) => t?.ToString() ?? "";

        public static string ToString<T>(IEnumerable<T> list) => ToString(list, Conver);

        public static string ToString<T>(IEnumerable<T> list, Func<T, string> conver) =>
            string.Join(",", list.Select(conver));
    }
}
