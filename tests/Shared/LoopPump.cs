using System.Threading;

namespace Zelvoria.Testing;

/// <summary>Runs frames while work on other threads (a local server, the network) catches up.</summary>
public static class LoopPump
{
    /// <summary>Steps until <paramref name="isDone"/> holds or two seconds have passed; whether it holds.</summary>
    public static bool StepUntil(this HeadlessHost host, Func<bool> isDone, int maxMilliseconds = 2000)
    {
        var deadline = Environment.TickCount64 + maxMilliseconds;
        while (!isDone())
        {
            if (Environment.TickCount64 > deadline)
                return false;
            host.Step();
            Thread.Sleep(1);
        }
        return true;
    }

    /// <summary>Runs <paramref name="work"/> inside a frame, where the game's own calls are made.</summary>
    public static void InFrame(this HeadlessHost host, Action work)
    {
        host.Loop.Post(work);
        host.Step();
    }
}
