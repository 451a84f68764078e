/*
 * Records the engine's calls to a behaviour so that tests can check their order. Each hook passes
 * its name to Note, which writes the entry and then runs the action registered for that hook, if
 * there is one. Probes given the same list show how the hooks of several objects interleave.
 */
namespace Zelvoria.Engine.Tests;

/// <summary>Writes each hook into a shared journal as "name.Hook", and can act inside one.</summary>
internal sealed class Probe : Behaviour
{
    public List<string> Journal { get; set; } = [];

    public Dictionary<string, Action> On { get; } = [];

    /// <summary>
    /// The journal is set while the component is being configured, before Awake runs, so that Awake
    /// is recorded in it too.
    /// </summary>
    public static Probe Add(GameObject owner, List<string> journal) =>
        owner.AddComponent<Probe>(probe => probe.Journal = journal);

    protected override void Awake() => Note(nameof(Awake));

    protected override void OnEnable() => Note(nameof(OnEnable));

    protected override void Start() => Note(nameof(Start));

    protected override void FixedUpdate() => Note(nameof(FixedUpdate));

    protected override void Update() => Note(nameof(Update));

    protected override void LateUpdate() => Note(nameof(LateUpdate));

    protected override void OnDisable() => Note(nameof(OnDisable));

    protected override void OnDestroy() => Note(nameof(OnDestroy));

    protected override void OnApplicationFocus(bool isFocus) => Note($"Focus({isFocus})");

    protected override void OnApplicationPause(bool isPause) => Note($"Pause({isPause})");

    protected override void OnApplicationQuit() => Note("Quit");

    private void Note(string hook)
    {
        // The entry is added first, so it stays even if the action throws. Actions are looked up
        // without the object's name, for example "Update" or "Focus(True)".
        Journal.Add($"{Name}.{hook}");
        On.GetValueOrDefault(hook)?.Invoke();
    }
}
