namespace Zelvoria;

/// <summary>The level icons of the resource catalogue; a level without one logs it and shows none.</summary>
public static class LvIcons
{
    public static Sprite? Of(int lv)
    {
        if (Game.Instance.res.lvIconDict?.GetValueOrDefault(lv) is { } icon)
            return icon;
        App.Log.Error($"[LvIcon] no icon for level {lv}.");
        return null;
    }
}
