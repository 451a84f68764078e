using System.Threading;

namespace Zelvoria.Engine;

/// <summary>
/// The synchronization context of the frame loop: an await started during a frame resumes at the start of a later
/// frame, on the loop's thread, so replies from the network are applied where the rest of the game runs.
/// </summary>
internal sealed class FrameLoopContext(EngineLoop loop) : SynchronizationContext
{
    public override void Post(SendOrPostCallback callback, object? state) => loop.Post(() => callback(state));

    // Waiting here for the loop would deadlock when the caller is the loop itself, so no one may wait.
    public override void Send(SendOrPostCallback callback, object? state) =>
        throw new NotSupportedException("The frame loop takes posted work only.");

    public override SynchronizationContext CreateCopy() => this;
}
