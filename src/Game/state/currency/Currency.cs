using System.Globalization;

namespace Zelvoria.CurrencyNs;

/// <summary>
/// An amount of money: an unsigned 64-bit number whose arithmetic wraps around and never clamps, so compare a balance
/// with a price before subtracting.
/// </summary>
public readonly partial struct Currency : IEquatable<Currency>
{
    private const int unitDigit = 3;

    private static readonly string[] Units = ["K", "M", "B", "T", "q", "Q", "s", "S", "O"];

    private readonly ulong value;

    public Currency(ulong ul) => value = ul;

    public Currency(Currency a) => value = a.value;

    public static Currency MaxValue => ulong.MaxValue;

    public static Currency MinValue => ulong.MinValue;

    /// <summary>Reads plain decimal digits, not the unit text.</summary>
    /// <exception cref="FormatException">The text is not a whole number.</exception>
    /// <exception cref="OverflowException">The number is negative or needs more than 64 bits.</exception>
    public static Currency Parse(string s) => ulong.Parse(s, CultureInfo.InvariantCulture);

    /// <inheritdoc cref="Parse"/>
    public static Currency ParseFromNum(string s) => Parse(s);

    public static bool TryParse(string? s, out Currency a)
    {
        bool isNumber = ulong.TryParse(s, CultureInfo.InvariantCulture, out ulong parsed);
        a = parsed;
        return isNumber;
    }

    public string ToNumString() => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>From 1000 on, four significant digits (cut, not rounded) and a unit: 12345 is "12.34K".</summary>
    public string ToUnitString()
    {
        var (whole, fraction, unit) = SplitAtUnit();
        return unit is null ? whole : $"{whole}.{fraction}{unit}";
    }

    /// <inheritdoc cref="ToUnitString"/>
    public string ToUnitString_Full_Digit() => ToUnitString();

    /// <summary>At most one digit after the point, and none when it is 0: "1K", "12.3K".</summary>
    public string ToUnitString_1or0_Digit()
    {
        var (whole, fraction, unit) = SplitAtUnit();
        return fraction is [not '0' and var tenth, ..] ? $"{whole}.{tenth}{unit}" : whole + unit;
    }

    public override string ToString() => ToUnitString();

    public bool Equals(Currency other) => value == other.value;

    public override bool Equals(object? obj) => obj is Currency other && Equals(other);

    public override int GetHashCode() => value.GetHashCode();

    private (string Whole, string Fraction, string? Unit) SplitAtUnit()
    {
        string digits = ToNumString();
        var (steps, extraDigits) = Math.DivRem(digits.Length - 1, unitDigit);
        int point = extraDigits + 1;
        return steps == 0 ? (digits, "", null) : (digits[..point], digits[point..(unitDigit + 1)], Units[steps - 1]);
    }
}
