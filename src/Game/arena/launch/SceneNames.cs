/*
 * Holds the scene names that launch code passes to Load.
 */
namespace Zelvoria;

public static class SceneNames
{
    /// <summary>
    /// Loaded by Install unless devtools is set.
    /// </summary>
    public const string Launcher = "launcher";

    /// <summary>The lobby.</summary>
    public const string Index = "index";
}
