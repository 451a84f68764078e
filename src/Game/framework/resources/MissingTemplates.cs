using System.Diagnostics.CodeAnalysis;

namespace Zelvoria;

/// <summary>
/// Names a missing template in the log the first time something asks for it. What asks goes on without it, and asks
/// again every frame, spawn or match, so a fault in the content would otherwise be silent, or drown the log.
/// </summary>
public static class MissingTemplates
{
    private static readonly HashSet<(string kind, string name)> _named = [];

    /// <summary>The pool of <paramref name="name"/> when it can make items; otherwise none, and the log says so.</summary>
    /// <remarks>Without a table of pools nothing was loaded to look in, and nothing is said.</remarks>
    public static TPool? Find<TPool>(JsDict<TPool>? pools, string kind, string name, string outcome)
        where TPool : class, ITemplatePool
    {
        if (pools == null)
            return null;
        var pool = pools.GetValueOrDefault(name);
        return Check(pool, kind, name, outcome) ? pool : null;
    }

    /// <summary>Whether <paramref name="pool"/> can make items; when it cannot, the log says so.</summary>
    public static bool Check([NotNullWhen(true)] ITemplatePool? pool, string kind, string name, string outcome)
    {
        if (pool != null && pool.HasTemplate)
            return true;
        Report(kind, name, outcome);
        return false;
    }

    /// <summary>Logs, once per kind and name, that the template is missing and what goes without it.</summary>
    public static void Report(string kind, string name, string outcome)
    {
        if (_named.Add((kind, name)))
            App.Log.Warning($"[Templates] No {kind} template '{name}': {outcome}.");
    }

    [StaticReset]
    private static void ResetStatics() => _named.Clear();
}
