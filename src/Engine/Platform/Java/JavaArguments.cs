namespace Zelvoria.Engine;

/// <summary>
/// The values that can cross to the Java side: null, texts, the primitive numbers and truth values, Java objects,
/// and one-dimensional arrays of those. Anything else fails the call the way a phone's bridge refuses it.
/// </summary>
internal static class JavaArguments
{
    /// <exception cref="JavaException">An argument has no Java counterpart.</exception>
    public static void Check(string className, string method, object?[] args)
    {
        for (int i = 0; i < args.Length; i++)
        {
            if (!CanCross(args[i]))
                throw new JavaException($"java.lang.IllegalArgumentException: {className}.{method} argument {i} "
                    + $"of type {args[i]!.GetType().Name} has no Java counterpart");
        }
    }

    private static bool CanCross(object? value) => value switch
    {
        null => true,
        Array array => array.Rank == 1 && IsElement(array.GetType().GetElementType()!),
        _ => IsElement(value.GetType()),
    };

    private static bool IsElement(Type type) =>
        type == typeof(string) || type == typeof(JavaObject) || type == typeof(bool) || type == typeof(char)
        || type == typeof(sbyte) || type == typeof(short) || type == typeof(int) || type == typeof(long)
        || type == typeof(float) || type == typeof(double);
}
