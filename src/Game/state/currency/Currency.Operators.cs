/*
 * Lets amounts mix with the built-in number types in an expression. Each arithmetic operator
 * computes on plain numbers, and the result turns back into a Currency through the implicit
 * conversion for its type: ulong, long or double. The type of the other operand therefore picks
 * the arithmetic, and the same amount can give different results with 2 and with 2u. Comparisons
 * are defined between two amounts, so a number on either side is converted first.
 */
namespace Zelvoria.CurrencyNs;

// With a signed integer the amount is read as a signed 64-bit number, which only division can tell from unsigned.
// With a float or a double it is computed in double precision and the result is cut toward zero.
public readonly partial struct Currency
{
    public static implicit operator Currency(ulong a) => new(a);
    public static implicit operator Currency(uint a) => new((ulong)a);
    /// <summary>
    /// Keeps the 64 bits as they are: -1 becomes 18446744073709551615, and adding that to an amount
    /// wraps around to one less.
    /// </summary>
    public static implicit operator Currency(long a) => new((ulong)a);
    public static implicit operator Currency(int a) => (long)a;
    public static implicit operator Currency(float a) => (double)a;

    // A cast straight to ulong would turn a negative number into 0; it has to wrap like a negative integer.
    public static implicit operator Currency(double a) => new(a >= 0 ? (ulong)a : (ulong)(long)a);

    public static explicit operator ulong(Currency a) => a.value;
    /// <summary>
    /// Keeps the low 32 bits only: 4294967301 becomes 5.
    /// </summary>
    public static explicit operator uint(Currency a) => (uint)a.value;
    /// <summary>
    /// The same bits read as signed, so amounts from 2^63 up come out negative.
    /// </summary>
    public static explicit operator long(Currency a) => (long)a.value;
    public static explicit operator int(Currency a) => (int)a.value;
    /// <summary>
    /// Exact up to 2^53; above that the amount rounds to the nearest double, so 9007199254740993
    /// becomes 9007199254740992.
    /// </summary>
    public static explicit operator double(Currency a) => a.value;
    public static explicit operator float(Currency a) => (float)(double)a.value;

    /// <summary>
    /// These six compare as unsigned. A negative number wraps when it is converted, so -1 counts as
    /// MaxValue and "amount &gt; -1" is false for any amount.
    /// </summary>
    public static bool operator ==(Currency a, Currency b) => a.value == b.value;
    public static bool operator !=(Currency a, Currency b) => a.value != b.value;
    public static bool operator >=(Currency a, Currency b) => a.value >= b.value;
    public static bool operator <=(Currency a, Currency b) => a.value <= b.value;
    public static bool operator >(Currency a, Currency b) => a.value > b.value;
    public static bool operator <(Currency a, Currency b) => a.value < b.value;

    /// <summary>
    /// Unsigned arithmetic: 3 - 5 gives 18446744073709551614, not a negative amount. Dividing by
    /// zero throws DivideByZeroException.
    /// </summary>
    public static Currency operator +(Currency a, Currency b) => a.value + b.value;
    public static Currency operator -(Currency a, Currency b) => a.value - b.value;
    public static Currency operator *(Currency a, Currency b) => a.value * b.value;
    public static Currency operator /(Currency a, Currency b) => a.value / b.value;

    public static Currency operator +(Currency a, uint b) => a.value + b;
    public static Currency operator -(Currency a, uint b) => a.value - b;
    public static Currency operator *(Currency a, uint b) => a.value * b;
    public static Currency operator /(Currency a, uint b) => a.value / b;
    public static Currency operator +(uint a, Currency b) => a + b.value;
    public static Currency operator -(uint a, Currency b) => a - b.value;
    public static Currency operator *(uint a, Currency b) => a * b.value;
    public static Currency operator /(uint a, Currency b) => a / b.value;

    public static Currency operator +(Currency a, ulong b) => a.value + b;
    public static Currency operator -(Currency a, ulong b) => a.value - b;
    public static Currency operator *(Currency a, ulong b) => a.value * b;
    public static Currency operator /(Currency a, ulong b) => a.value / b;
    public static Currency operator +(ulong a, Currency b) => a + b.value;
    public static Currency operator -(ulong a, Currency b) => a - b.value;
    public static Currency operator *(ulong a, Currency b) => a * b.value;
    public static Currency operator /(ulong a, Currency b) => a / b.value;

    public static Currency operator +(Currency a, int b) => (long)a + b;
    public static Currency operator -(Currency a, int b) => (long)a - b;
    public static Currency operator *(Currency a, int b) => (long)a * b;
    /// <summary>
    /// Signed division keeps a negative amount meaningful: -10 / 2 gives -5. The price is that
    /// large amounts count as negative: MaxValue / 2 reads as -1 / 2 and gives 0, while MaxValue /
    /// 2u gives 9223372036854775807.
    /// </summary>
    public static Currency operator /(Currency a, int b) => DivideSigned((long)a, b);
    public static Currency operator +(int a, Currency b) => a + (long)b;
    public static Currency operator -(int a, Currency b) => a - (long)b;
    public static Currency operator *(int a, Currency b) => a * (long)b;
    public static Currency operator /(int a, Currency b) => DivideSigned(a, (long)b);

    public static Currency operator +(Currency a, long b) => (long)a + b;
    public static Currency operator -(Currency a, long b) => (long)a - b;
    public static Currency operator *(Currency a, long b) => (long)a * b;
    public static Currency operator /(Currency a, long b) => DivideSigned((long)a, b);
    public static Currency operator +(long a, Currency b) => a + (long)b;
    public static Currency operator -(long a, Currency b) => a - (long)b;
    public static Currency operator *(long a, Currency b) => a * (long)b;
    public static Currency operator /(long a, Currency b) => DivideSigned(a, (long)b);

    public static Currency operator +(Currency a, float b) => (double)a + b;
    public static Currency operator -(Currency a, float b) => (double)a - b;
    /// <summary>
    /// The float is widened with its rounding error, and the cut can then lose a unit: 1000 * 0.9f
    /// is 899.99998 and gives 899, while 1000 * 0.9 gives 900.
    /// </summary>
    public static Currency operator *(Currency a, float b) => (double)a * b;
    public static Currency operator /(Currency a, float b) => (double)a / b;
    public static Currency operator +(float a, Currency b) => a + (double)b;
    public static Currency operator -(float a, Currency b) => a - (double)b;
    public static Currency operator *(float a, Currency b) => a * (double)b;
    public static Currency operator /(float a, Currency b) => a / (double)b;

    public static Currency operator +(Currency a, double b) => (double)a + b;
    public static Currency operator -(Currency a, double b) => (double)a - b;
    public static Currency operator *(Currency a, double b) => (double)a * b;
    public static Currency operator /(Currency a, double b) => (double)a / b;
    public static Currency operator +(double a, Currency b) => a + (double)b;
    public static Currency operator -(double a, Currency b) => a - (double)b;
    public static Currency operator *(double a, Currency b) => a * (double)b;
    public static Currency operator /(double a, Currency b) => a / (double)b;

    // Dividing the lowest long by -1 throws; negating it wraps around like every other overflow here.
    private static Currency DivideSigned(long a, long b) => b == -1 ? -a : a / b;
}
