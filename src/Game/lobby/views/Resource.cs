namespace Zelvoria.MegreMode.Views;

/// <summary>The boat pictures of the merge levels, which every merge view shows; the merge controller loads them.</summary>
public static class Resource
{
    /// <summary>Indexed by level; entry 0 stays empty.</summary>
    public static Sprite?[] sps = new Sprite?[31];

    [StaticReset]
    private static void ResetStatics() => sps = new Sprite?[31];
}
