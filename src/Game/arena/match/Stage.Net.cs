namespace Zelvoria;

// How far apart the boats are. The table measures on demand; the stage still feeds it its boats and their deaths,
// so that a table that caches distances can stand in for it.
public partial class Stage
{
    /// <summary>How often a caching table would measure its pairs, in seconds.</summary>
    public const float NetStep = 0.5f;

    /// <summary>Made again by each set-up; ready before it, so that a stage that was never set up still answers.</summary>
    public DistanceNet<Boat> net = new();
}
