namespace Zelvoria.Engine;

/// <summary>How particles mix with what is behind them.</summary>
public enum ParticleBlend
{
    /// <summary>Covers by the particle's alpha.</summary>
    Alpha,

    /// <summary>Adds light: a glow that brightens what is behind it and never darkens.</summary>
    Additive,
}
