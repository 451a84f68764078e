/*
 * Pins the arithmetic and the text forms of an amount that behaves as an unsigned 64-bit number.
 * Results below zero are expected to wrap, and BelowZero spells out such values. The operators are
 * tried on chosen edge cases, and then by reflection with the same two numbers for each overload.
 * Parsing is held to plain digits, so the short texts with a unit letter cannot be read back.
 */
namespace Zelvoria.Tests;

public sealed class CurrencyTests
{
    private const ulong TopBit = 1UL << 63;

    /// <summary>
    /// The first text keeps four digits and the second at most one decimal, dropped when it is
    /// zero. So 1,050,000 gives "1.050M", but its one decimal is 0 and the other text is "1M".
    /// </summary>
    [Theory]
    [InlineData(0, "0", "0")]
    [InlineData(999, "999", "999")]
    [InlineData(1000, "1.000K", "1K")]
    [InlineData(1999, "1.999K", "1.9K")]
    [InlineData(5000, "5.000K", "5K")]
    [InlineData(12345, "12.34K", "12.3K")]
    [InlineData(100_000, "100.0K", "100K")]
    [InlineData(999_999, "999.9K", "999.9K")]
    [InlineData(1_050_000, "1.050M", "1M")]
    [InlineData(1_000_000_000, "1.000B", "1B")]
    [InlineData(1_000_000_000_000, "1.000T", "1T")]
    [InlineData(1_000_000_000_000_000, "1.000q", "1q")]
    [InlineData(ulong.MaxValue, "18.44Q", "18.4Q")]
    public void Short_texts_cut_digits_rather_than_round(ulong value, string unitText, string oneDigitText)
    {
        Currency amount = value;

        Assert.Equal((unitText, oneDigitText), (amount.ToString(), amount.ToUnitString_1or0_Digit()));
    }

    [Fact]
    public void Integer_arithmetic_wraps_around()
    {
        Currency ten = 10;

        Assert.Equal(BelowZero(10), ten - (Currency)20);
        Assert.Equal(BelowZero(10), ten * -1);
        Assert.Equal(7UL, (ulong)(ten + -3));
        Assert.Equal(Currency.MinValue, Currency.MaxValue + 1);
        Assert.True(ten - 11 > ten);
    }

    [Fact]
    public void Division_is_signed_only_with_a_signed_operand()
    {
        Assert.Equal(BelowZero(3), (Currency)7 / -2);
        // A signed divisor makes the top bit count as a sign, so -2^63 / 2 gives -2^62, while 2u
        // divides 2^63 and gives plain 2^62. Dividing by -1L returns the top bit unchanged, since
        // +2^63 does not fit in a signed 64-bit number.
        Assert.Equal(BelowZero(1UL << 62), (Currency)TopBit / 2);
        Assert.Equal(1UL << 62, (ulong)((Currency)TopBit / 2u));
        Assert.Equal(TopBit, (ulong)((Currency)TopBit / -1L));
    }

    [Fact]
    public void Fractions_are_cut_toward_zero_and_negative_results_wrap()
    {
        Assert.Equal(2UL, (ulong)((Currency)7 * 0.3f));
        // 0.7f lies just under 0.7, so the exact product is about 69.999999. Multiplying in float
        // would round it to 70 before the cut, so the product needs more precision.
        Assert.Equal(69UL, (ulong)((Currency)100 * 0.7f));
        Assert.Equal(BelowZero(4), (Currency)3 * -1.5);
        Assert.Equal(BelowZero(2), (Currency)5 - 7.5);
        Assert.Equal(BelowZero(3), (Currency)(-3.7f));
        // A double cannot hold 2^63 + 1, so even a factor of 1.0 loses the last unit.
        Assert.Equal(TopBit, (ulong)((Currency)(TopBit + 1) * 1.0));
    }

    [Fact]
    public void Every_operand_type_works_on_either_side()
    {
        var expected = new Dictionary<string, ulong>
        {
            ["op_Addition"] = 15, ["op_Subtraction"] = 9, ["op_Multiply"] = 36, ["op_Division"] = 4,
        };

        Assert.All(typeof(Currency).GetMethods().Where(method => expected.ContainsKey(method.Name)), method =>
        {
            // Operands are 12 and 3 in that order, converted to whatever types the overload
            // declares, so an added operator overload is tested without a new case.
            var operands = method.GetParameters().Zip([12, 3], (parameter, n) => As(parameter.ParameterType, n));
            Assert.Equal((Currency)expected[method.Name], method.Invoke(null, [.. operands]));
        });

        static object As(Type type, int n) => type == typeof(Currency) ? (Currency)n : Convert.ChangeType(n, type);
    }

    [Fact]
    public void Only_unsigned_decimal_digits_parse()
    {
        Assert.Equal(Currency.MaxValue, Currency.Parse(Currency.MaxValue.ToNumString()));
        Assert.Throws<FormatException>(() => Currency.ParseFromNum("5.000K"));
        Assert.Throws<OverflowException>(() => Currency.Parse("-1"));
        Assert.Equal((false, Currency.MinValue), (Currency.TryParse("12a", out var amount), amount));
    }

    private static Currency BelowZero(ulong distance) => ulong.MaxValue - distance + 1;
}
