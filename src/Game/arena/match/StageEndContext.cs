namespace Zelvoria;

/// <summary>How a match ended.</summary>
public partial class StageEndContext
{
    public enum Type
    {
        Win,
        Dead,
        TimesUp,
    }
}
