namespace Zelvoria;

/// <summary>The music loops; each name is also the clip's name under "Audio/BGM/".</summary>
public enum BGM
{
    /// <summary>The music of a match.</summary>
    Common,

    /// <summary>The music of the lobby.</summary>
    Megre,
}
