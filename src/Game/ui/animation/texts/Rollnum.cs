using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>A label that counts from one whole number to another.</summary>
public class Rollnum(Text txt, Action? onEnd = null)
{
    public readonly Text txt = txt;
    public Action? onEnd = onEnd;

    private int timer = Timer.None;
    private int value;
    private int target;
    private int increments;

    /// <summary>A roll under way goes on from its current value; a hidden label shows the result at once.</summary>
    public void Roll(int from, int to, float duration = 1, float interval = 0.024f)
    {
        int start = timer == Timer.None ? from : value;
        Stop();
        if (!txt.GameObject.ActiveInHierarchy)
        {
            Show(to);
            return;
        }
        Show(start);
        target = to;
        increments = (int)(((long)to - start) * interval / duration);
        if (increments == 0)
            increments = to > start ? 1 : -1;
        timer = Timer.SetInterval(Step, interval);
    }

    public void Stop() => Timer.Release(ref timer);

    private void Step()
    {
        long next = (long)value + increments;
        if (increments > 0 ? next >= target : next <= target)
            OnRollEnd();
        else
            Show((int)next);
    }

    private void OnRollEnd()
    {
        Show(target);
        Stop();
        onEnd?.Invoke();
    }

    private void Show(int number)
    {
        value = number;
        txt.Value = number.ToString();
    }
}
