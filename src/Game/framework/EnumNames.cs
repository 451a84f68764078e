namespace Zelvoria;

public static class EnumNames
{
    /// <summary>The value's text form, without the boxing that <c>ToString</c> costs on every call.</summary>
    public static string Of<TEnum>(TEnum value) where TEnum : struct, Enum => Enum.GetName(value) ?? value.ToString();
}
