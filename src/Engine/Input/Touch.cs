namespace Zelvoria.Engine;

/// <summary>A finger, or the mouse with its button held, in <see cref="Screen"/> units.</summary>
public readonly record struct Touch(TouchPhase Phase, Vector2 Position)
{
    public bool IsDown => Phase is not (TouchPhase.Ended or TouchPhase.Canceled);
}
