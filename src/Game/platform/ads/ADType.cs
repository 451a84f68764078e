namespace Zelvoria;

public enum ADType
{
    Banner,

    /// <summary>A rewarded video.</summary>
    Video,

    /// <summary>A full-screen video that may be skipped.</summary>
    VideoSkipable,
}
