namespace Zelvoria;

public partial class Stage
{
    /// <summary>The names of the stage hub; the comment on each is what its handlers receive.</summary>
    public enum Event
    {
        /// <summary>Nothing.</summary>
        Register,

        /// <summary>Nothing.</summary>
        Init,

        /// <summary>Nothing.</summary>
        Start,

        /// <summary>A <see cref="KillEventData"/>.</summary>
        Kill,

        /// <summary>The <see cref="StageEndContext"/>.</summary>
        End,

        /// <summary>Nothing.</summary>
        Dispose,

        /// <summary>The <see cref="Boat"/> that has just taken first place.</summary>
        Rank1stChange,
    }
}
