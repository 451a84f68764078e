namespace Zelvoria;

/// <summary>
/// Where boat skins come from: the stage pool of that skin, or, before the pools exist (a menu's display boat), a
/// fresh copy of the skin template. A skin goes back to where it came from.
/// </summary>
public static class BoatSkins
{
    /// <summary>A skin object and the pool it came from, or no pool for a copy of its own.</summary>
    public static GameObject? Get(string id, out SceneObjectPool? pool)
    {
        pool = Game.Instance.pool.boatSkinDict.GetValueOrDefault(id);
        if (pool != null)
            return pool.Get();
        var template = App.Resources.Load<GameObject>(Model.boat.TemplateFolder(isGray: false) + id);
        return template ? Object.Instantiate(template) : null;
    }

    public static void Recycle(GameObject skin, SceneObjectPool? pool)
    {
        if (pool != null)
            pool.Recycle(skin);
        else
            Object.Destroy(skin);
    }
}
