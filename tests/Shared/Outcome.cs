using System.Threading.Tasks;

namespace Zelvoria.Testing;

/// <summary>What a finished request task ended with: its text, or its first error.</summary>
public sealed record Outcome(string? Text, Exception? Error)
{
    public static Outcome Of(Task<string> finished) =>
        finished.IsCompletedSuccessfully
            ? new Outcome(finished.Result, null)
            : new Outcome(null, finished.Exception?.InnerException);
}
