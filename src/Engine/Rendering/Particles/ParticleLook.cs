namespace Zelvoria.Engine;

/// <summary>What one particle looks like; every look faces the camera.</summary>
public enum ParticleLook
{
    /// <summary>A soft round spot.</summary>
    Dot,

    /// <summary>A five-pointed star.</summary>
    Star,

    /// <summary>A thin line stretched along the particle's flight.</summary>
    Streak,

    /// <summary>A thin circle, hollow in the middle.</summary>
    Ring,

    /// <summary>An arrow pointing up the screen, or along the emitter's forward axis when flat.</summary>
    Arrow,
}
