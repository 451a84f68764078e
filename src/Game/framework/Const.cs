namespace Zelvoria;

public static class Const
{
    /// <summary>The framework's version.</summary>
    public const string version = "1.2";
}
