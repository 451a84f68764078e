using System.Reflection;

namespace Zelvoria;

/// <summary>
/// Reads the stage points of the live chapter map by their member names, as the result page's bar needs them: the
/// map's model <c>vo</c>, its <c>GetPoint(value)</c>, a point's view <c>item</c>, and the view's <c>vo</c> and
/// <c>OnShow(curValue)</c>. A map that was never built, or a point it lacks, reads as none.
/// </summary>
public static class MapPointViews
{
    /// <summary>The stage point of the play count, or null.</summary>
    public static object? Find(int value)
    {
        var map = Game.Instance.ui.GetPanel(UIName.MapPanel);
        if (!map || JsRef.Get(map!, "vo") is not { } vo)
            return null;
        var point = Call(vo, "GetPoint", value);
        return point != null && ViewOf(point) ? point : null;
    }

    /// <summary>
    /// Puts a copy of the point's view under the root and gives its point view; with the data, the copy shows that
    /// point.
    /// </summary>
    public static Component? Copy(object point, Transform root, bool withData = false)
    {
        var view = ViewOf(point)!;
        var copy = Object.Instantiate(view.GameObject, root);
        Util.SetParent001(copy.Transform, root);
        copy.SetActive(true);
        var item = copy.GetComponent(view.GetType());
        if (withData && item != null)
            JsRef.Set(item, "vo", point);
        return item;
    }

    /// <summary>Colours a copied point for the play count, reached or not.</summary>
    public static void Refresh(Component? item, int curValue)
    {
        if (item)
            Call(item!, "OnShow", curValue);
    }

    private static Component? ViewOf(object point) => JsRef.Get(point, "item") as Component;

    // A member of another shape than expected is logged once per call and read as none, so the page goes on.
    private static object? Call(object target, string method, int value)
    {
        try
        {
            return JsRef.method[target, method, [value]];
        }
        catch (Exception e) when (e is TargetParameterCountException or ArgumentException or TargetInvocationException)
        {
            App.Log.Error($"[EndPgsBar] {JsRef.GetTypeName(target)}.{method}({value}) failed: {e.Message}");
            return null;
        }
    }
}
