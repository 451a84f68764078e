using System.IO;
using System.Linq;

namespace Zelvoria.Engine;

/// <summary>
/// Resources by path ("Prefab/UI/Page/LoadPage"; no extension). Each is built on its first load and shared after
/// that. A path that names nothing, or something of another type, gives null.
/// </summary>
public sealed class ResourceCatalog
{
    private readonly EngineHost _host;
    private readonly Dictionary<string, Lazy<Object[]>> _entries = [];

    internal ResourceCatalog(EngineHost host) => _host = host;

    public IReadOnlyCollection<string> Paths => _entries.Keys;

    /// <summary>
    /// Registers a sprite, a clip or a text, replacing what the path held. It is named after the path's end.
    /// </summary>
    public void Register(string path, Func<Object> create) => RegisterSheet(path, () => [Named(create(), path)]);

    /// <summary>Registers several resources under one path, as <see cref="LoadAll"/> returns them.</summary>
    public void RegisterSheet(string path, Func<Object[]> create) =>
        _entries[path] = new Lazy<Object[]>(create, System.Threading.LazyThreadSafetyMode.PublicationOnly);

    /// <summary>
    /// Registers a template. What the builder makes stays outside every scene and runs no hooks; use it through
    /// <see cref="Object.Instantiate(GameObject, Transform)"/>.
    /// </summary>
    public void RegisterTemplate(string path, Func<GameObject> build) => Register(path, () =>
    {
        GameObject? template = null;
        _host.World.BuildDormant(() => template = build());
        return template!;
    });

    /// <summary>Registers every file below a folder as a <see cref="TextAsset"/> under its relative path.</summary>
    public void RegisterTextFiles(string directory)
    {
        if (!Directory.Exists(directory))
            return;
        foreach (string file in Directory.EnumerateFiles(directory, "*", SearchOption.AllDirectories))
        {
            string path = Path.ChangeExtension(Path.GetRelativePath(directory, file), null);
            Register(path, () => new TextAsset(File.ReadAllText(file)));
        }
    }

    public void Remove(string path) => _entries.Remove(path);

    /// <summary>The resource at the path; for a component type, that component of the template's root.</summary>
    public T? Load<T>(string path) where T : Object => LoadAll<Object>(path) switch
    {
        [T match, ..] => match,
        [GameObject template, ..] => template.GetComponent<T>(),
        _ => null,
    };

    public T[] LoadAll<T>(string path) where T : Object =>
        _entries.TryGetValue(path, out var entry) ? [.. entry.Value.OfType<T>()] : [];

    /// <summary>Loads at the start of the next frame and then calls back.</summary>
    public void LoadAsync<T>(string path, Action<T?> onLoaded) where T : Object =>
        _host.Loop.Post(() => onLoaded(Load<T>(path)));

    private static Object Named(Object resource, string path)
    {
        resource.Name = path[(path.LastIndexOf('/') + 1)..];
        return resource;
    }
}
