namespace Zelvoria.Engine.Tweening;

/// <summary>Stops tweens by what they animate.</summary>
public static class TweenControl
{
    /// <summary>
    /// Kills every tween of the object's own components (not its children's), and every sequence that holds one;
    /// see <see cref="Tween.Kill"/>.
    /// </summary>
    public static void KillTweens(this GameObject target, bool complete = false) => App.Tweens.Kill(target, complete);
}
