namespace Zelvoria.Engine;

/// <summary>How a simulated full-screen ad ends. Only a rewarded video reports a reward.</summary>
public enum AdOutcome
{
    /// <summary>The reward, then the close.</summary>
    Watched,

    /// <summary>The close alone.</summary>
    ClosedEarly,

    /// <summary>The close, and the reward one frame later.</summary>
    RewardAfterClose,
}
