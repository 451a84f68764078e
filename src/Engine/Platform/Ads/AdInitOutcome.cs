namespace Zelvoria.Engine;

/// <summary>How the simulated network answers a sign-in.</summary>
public enum AdInitOutcome
{
    Success,
    SuccessReportedTwice,
    Failure,
}
