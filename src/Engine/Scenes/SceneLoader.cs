namespace Zelvoria.Engine;

/// <summary>Scenes by name. A scene is a builder whose objects wake together once it has returned.</summary>
public sealed class SceneLoader
{
    private readonly EngineHost _host;
    private readonly Dictionary<string, Action> _builders = [];
    private string? _requested;

    internal SceneLoader(EngineHost host) => _host = host;

    /// <summary>The name of the loaded scene; empty before the first load.</summary>
    public string Current { get; private set; } = "";

    public void Register(string name, Action build) => _builders[name] = build;

    public bool Contains(string name) => _builders.ContainsKey(name);

    /// <summary>
    /// Replaces the current scene at the start of the next frame, destroying every object that is not
    /// <see cref="GameObject.KeepAcrossScenes">kept</see>. Of several requests in one frame the last wins.
    /// </summary>
    /// <exception cref="ArgumentException">No scene has that name; nothing changes.</exception>
    public void Load(string name)
    {
        if (!Contains(name))
            throw new ArgumentException($"There is no scene named '{name}'.", nameof(name));
        _requested = name;
    }

    internal void LoadRequested()
    {
        if (_requested is not { } name)
            return;
        _requested = null;
        try
        {
            Replace(name);
        }
        catch (Exception exception)
        {
            _host.Fail($"The scene '{name}' could not be built.", exception);
        }
    }

    private void Replace(string name)
    {
        var roots = _host.World.BuildDormant(_builders[name]);
        _host.World.DestroyRoots(static root => !root.IsKeptAcrossScenes);
        Current = name;
        foreach (var root in roots)
            root.EnterWorld();
        foreach (var root in roots)
            root.RefreshActivity();
    }
}
