namespace Zelvoria.MegreMode;

public static class Const
{
    /// <summary>The grid's slots.</summary>
    public const int MEGRE_POS_COUNT = 12;

    /// <summary>The seconds between two income ticks of a boat.</summary>
    public const float PROFIT_INTERVAL = 5;

    /// <summary>Levels up to this one are always sold for coins.</summary>
    public const int MIN_LV_WITH_CURR1 = 2;

    // Going down from the highest level reached: not for sale, given for a video, sold for diamonds.
    public const int COUNT_IN_LV_WITH_NFS = 3;
    public const int COUNT_IN_LV_WITH_AD = 1;
    public const int COUNT_IN_LV_WITH_CURR2 = 1;

    /// <summary>The width of the window of levels from which one is recommended.</summary>
    public const int PREFROMENCE_LV_RANGE = 6;
}
