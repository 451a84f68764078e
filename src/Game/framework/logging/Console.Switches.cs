namespace Zelvoria;

// Compilation symbols, for [Conditional] on logging that belongs in some builds only.
public static partial class Console
{
    public const string EDITOR = "DEBUG";
    public const string IOS = "IOS";
    public const string ANDROID = "ANDROID";

    /// <summary>A symbol that no build defines.</summary>
    public const string CLOSE_ALL = "_";

    public const string IS_USE_LOG = EDITOR;
    public const string LOG = EDITOR;
    public const string LOG_TEMP = EDITOR;
    public const string LOG_WARN = EDITOR;
    public const string LOG_ERROR = EDITOR;
    public const string LOG_MODEL = EDITOR;
    public const string LOG_COLOR = EDITOR;
    public const string LOG_TIME = EDITOR;
}
