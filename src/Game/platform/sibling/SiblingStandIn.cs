namespace Zelvoria;

/// <summary>
/// The desktop's stand-in for the sibling module, off unless the setting <see cref="Key"/> is "true". On, the bridge
/// finds the stand-in's types under the sibling's names, and the sibling's scene shows what was handed over with one
/// button back.
/// </summary>
public static class SiblingStandIn
{
    public const string Key = "sibling.enabled";

    private const string Namespace = "Zelvoria.Sibling.";

    /// <summary>
    /// How the bridge finds the sibling's types this launch: the stand-in's when the setting is on, and otherwise the
    /// game's own code module, where no sibling lives. Says once why the module stays absent.
    /// </summary>
    public static Func<string, Type?>? TypeFinder()
    {
        string text = App.Settings.GetText(Key);
        if (text == "true")
            return FindType;
        if (text.Length == 0)
            App.Log.Info($"[Sibling] {Key} is not set; the sibling module is absent.");
        else if (text != "false")
            App.Log.Warning($"[Sibling] {Key} is neither true nor false; the sibling module is absent.");
        return null;
    }

    /// <summary>The stand-in type under a sibling type's plain name.</summary>
    public static Type? FindType(string name) => typeof(SiblingStandIn).Assembly.GetType(Namespace + name);

    /// <summary>What the module does when the player leaves it: back to the game's lobby scene, which returns.</summary>
    public static void Return() => App.Scenes.Load(SceneNames.Index);
}
