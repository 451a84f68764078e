namespace Zelvoria.AITree;

/// <summary>A leaf that, once started, holds the tree for <see cref="duration"/> seconds of scaled game time.</summary>
public class Action : Node
{
    public float duration;
    public float startTime;

    public override int type => TypeAction;

    public void Run()
    {
        startTime = (float)App.Time.Now;
        OnStart();
    }

    public void Update() => OnUpdate();

    public void Stop() => OnEnd();

    public bool HasPass() => (float)App.Time.Now - startTime >= duration;

    public virtual void OnStart() { }

    public virtual void OnEnd() { }

    public virtual void OnUpdate() { }
}
