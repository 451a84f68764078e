namespace Zelvoria.Engine.Tests;

/// <summary>
/// Counts trigger enters and writes each as "receiver&lt;other" into a shared journal, when it has one; can act
/// inside an enter and in each fixed step.
/// </summary>
internal sealed class TriggerRecorder : Behaviour
{
    public List<string>? Journal { get; set; }

    public int Heard { get; private set; }

    public Action<Collider>? OnEnter { get; set; }

    public Action? OnFixedStep { get; set; }

    protected override void FixedUpdate() => OnFixedStep?.Invoke();

    protected override void OnTriggerEnter(Collider other)
    {
        Heard++;
        Journal?.Add($"{Name}<{other.Name}");
        OnEnter?.Invoke(other);
    }
}
