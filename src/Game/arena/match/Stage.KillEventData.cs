namespace Zelvoria;

public partial class Stage
{
    /// <summary>The payload of <see cref="Event.Kill"/>; a new one for every kill.</summary>
    public class KillEventData
    {
        public Boat killer = null!;
        public Boat beKiller = null!;
    }
}
