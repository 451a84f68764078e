namespace Zelvoria.MegreMode.Views;

/// <summary>The boat pictures that every merge view shows, by level; the merge controller loads them at launch.</summary>
public static class Resource
{
    /// <summary>Entry 0 is empty; a picture that is missing is null.</summary>
    public static Sprite?[] sps = new Sprite?[31];

    [StaticReset]
    private static void ResetStatics() => sps = new Sprite?[31];
}
