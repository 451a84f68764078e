namespace Zelvoria.Engine;

/// <summary>Every live object of one host: the root objects, their scheduling and their destruction.</summary>
public sealed class World
{
    private readonly List<GameObject> _roots = [];
    private readonly Queue<Object> _doomed = new();
    private readonly Stack<List<Component>> _spareLists = new();
    private List<GameObject>? _underConstruction;

    internal World(GameTime time) => Coroutines = new CoroutineScheduler(time);

    public IReadOnlyList<GameObject> Roots => _roots;

    internal BehaviourScheduler Behaviours { get; } = new();

    internal CoroutineScheduler Coroutines { get; }

    internal bool IsBuildingDormant => _underConstruction is not null;

    /// <summary>
    /// The first active object of that name. A path ("a/b/c") starts at any object named like its first step.
    /// </summary>
    public GameObject? Find(string nameOrPath)
    {
        string[] steps = nameOrPath.Split('/', 2, StringSplitOptions.RemoveEmptyEntries);
        foreach (var start in FindAll<Transform>())
        {
            if (steps.Length == 0 || start.Name != steps[0])
                continue;
            var found = steps.Length == 1 ? start : start.Find(steps[1]);
            if (found is { GameObject.ActiveInHierarchy: true })
                return found.GameObject;
        }
        return null;
    }

    /// <summary>
    /// Delivers a message to the first active object of that name (<see cref="GameObject.SendMessage"/>). A message
    /// for an object that does not exist, or has been renamed, is lost with a warning naming the object only.
    /// </summary>
    public void SendMessage(string objectName, string method, string? message)
    {
        if (Find(objectName) is { } receiver)
            receiver.SendMessage(method, message);
        else
            App.Log.Warning($"SendMessage: object {objectName} not found.");
    }

    /// <summary>The components of that type on all active objects, in hierarchy order.</summary>
    public List<T> FindAll<T>() where T : class
    {
        var found = new List<T>();
        foreach (var root in _roots)
        {
            if (root.ActiveSelf)
                root.CollectComponents(found, includeInactive: false);
        }
        return found;
    }

    /// <summary>
    /// Runs a builder whose new objects stay dormant (outside the world, no hooks) until woken, so that a component
    /// never sees itself half set up. Returns the root objects it made.
    /// </summary>
    internal List<GameObject> BuildDormant(Action build)
    {
        var outer = _underConstruction;
        var built = _underConstruction = [];
        try
        {
            build();
        }
        finally
        {
            _underConstruction = outer;
        }
        built.RemoveAll(static item => item.IsDestroyed || item.Transform.Parent is not null);
        return built;
    }

    internal void Register(GameObject created) => (_underConstruction ?? _roots).Add(created);

    internal void AddRoot(GameObject root) => _roots.Add(root);

    internal void RemoveRoot(GameObject root)
    {
        // New objects are usually reparented straight away, so the search starts at the end.
        int index = _roots.LastIndexOf(root);
        if (index >= 0)
            _roots.RemoveAt(index);
    }

    internal void DestroyLater(Object target) => _doomed.Enqueue(target);

    internal void DestroyDoomed()
    {
        while (_doomed.TryDequeue(out var target))
            Object.DestroyImmediate(target);
    }

    internal void DestroyRoots(Predicate<GameObject> match)
    {
        foreach (var root in _roots.FindAll(match))
        {
            // An earlier object's last hooks may have moved this one to safety.
            if (root.Transform.Parent is null)
                Object.DestroyImmediate(root);
        }
    }

    internal void Broadcast(Hook hook, bool argument = false)
    {
        foreach (var behaviour in FindAll<Behaviour>())
        {
            if (behaviour.IsActiveAndEnabled)
                behaviour.Call(hook, argument);
        }
    }

    /// <summary>Lends a scratch list; hooks re-enter activation, so one shared list would not do.</summary>
    internal List<Component> RentList() => _spareLists.TryPop(out var list) ? list : [];

    internal void ReturnList(List<Component> list)
    {
        list.Clear();
        _spareLists.Push(list);
    }
}
