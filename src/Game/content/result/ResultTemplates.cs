/*
 * Registers the result page's pictures and templates together with the level-up panel, and builds
 * the experience bar. Register passes builders to the catalog, keyed by path. AddExpBar is a
 * shared piece: EndPageTemplate calls it, then places the returned root and fetches the ExpBar
 * component from it.
 */
using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>The result page's and the player level's templates.</summary>
public static class ResultTemplates
{
    public static void Register(ResourceCatalog resources)
    {
        ResultArt.Register(resources);
        EndPageTemplate.Register(resources);
        // The key ends in the class name, so renaming LvUpPanel changes the path it is registered
        // under.
        resources.RegisterTemplate(ViewPaths.Panel + nameof(LvUpPanel), LvUp);
    }

    /// <summary>The experience bar: the level icons at both ends of a track that fills.</summary>
    public static RectTransform AddExpBar(Component parent)
    {
        var root = parent.AddGroup("ExpBar");
        var bar = root.GameObject.AddComponent<ExpBar>();
        root.AddImage("Track", UiSprites.Rounded, Palette.Night.WithAlpha(0.6f)).At(0, 0, 300, 26);
        // 290 by 18 inside a track of 300 by 26 leaves an even border of 5 and 4.
        bar.expValueImg = root.AddImage("ExpValueImg", UiSprites.Rounded, Palette.Water).At(0, 0, 290, 18);
        bar.expValueImg.FillMethod = FillMethod.LeftToRight;
        // The icons span 158 to 222 from the middle and the track ends at 150, which leaves a gap
        // of 8.
        bar.lvFromImg = root.AddImage("LvFromImg", null).At(-190, 0, 64, 64);
        bar.lvToImg = root.AddImage("LvToImg", null).At(190, 0, 64, 64);
        bar.addedExpTxt = root.AddCaption("AddedExpTxt", 30, Palette.Water).At(0, 36, 160, 40);
        return root;
    }

    private static GameObject LvUp()
    {
        var panel = ViewKit.CreateView<LvUpPanel>();
        var card = LobbyRewardTemplates.AddCard(panel, "等级提升");
        panel.lvFromImg = card.AddImage("LvFromImg", null).At(-165, 40, 150, 150);
        panel.lvToImg = card.AddImage("LvToImg", null).At(165, 40, 150, 150);
        card.AddImage("Arrow", LobbyIcons.Arrow).At(0, 40, 96, 96);
        return panel.GameObject;
    }
}
