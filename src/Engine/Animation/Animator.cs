namespace Zelvoria.Engine;

/// <summary>
/// A player whose clips are the named states of a character: it is always in one, the first until another is played.
/// </summary>
public sealed class Animator : AnimationPlayer
{
    protected override void Update()
    {
        if (Current is null && DefaultClip is not null)
            Play();
        base.Update();
    }
}
