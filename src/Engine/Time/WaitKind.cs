/*
 * Selects which scheduler pass resumes a waiting coroutine, and on which clock.
 */
namespace Zelvoria.Engine;

internal enum WaitKind
{
    ScaledSeconds,
    RealSeconds,
    EndOfFrame,
    FixedStep,
}
