namespace Zelvoria.UBDA;

/// <summary>Where the game reports to analytics. Until the analytics bus is in, a report is a warning in the log.</summary>
public static class Sender
{
    public static void SendError(string text) => App.Log.Warning("[UBDA] error: " + text);
}
