namespace Zelvoria.Engine;

public enum AdFormat
{
    /// <summary>A video that reports a reward when watched to its end.</summary>
    Rewarded,

    /// <summary>A full-screen ad that may be skipped.</summary>
    Interstitial,

    Banner,
}
