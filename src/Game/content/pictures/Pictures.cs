/*
 * Registers the illustrations with the resource catalog, each name paired with a factory or a
 * sheet. Level icons, ranking awards and loading art are delegated to their own classes, while
 * Avatar renders a costume's head mesh onto a coloured disc here.
 */
using System.Linq;

namespace Zelvoria;

/// <summary>The illustrations: avatars, level icons, ranking awards and the loading art.</summary>
public static class Pictures
{
    private const int HighestLevel = 10;

    public static void Register(ResourceCatalog resources)
    {
        foreach (var (name, costume) in Costumes.ByName)
            resources.Register(ResMgr.AvatarFolder + name, () => Avatar(costume));
        for (int level = 1; level <= HighestLevel; level++)
            RegisterLevelIcon(resources, level);
        resources.Register("Image/LvIcon/vmax", LevelIcons.Top);
        resources.RegisterSheet("Image/EndRank/Crown", RankAwards.Crowns);
        resources.RegisterSheet("Image/EndRank/RankTxt", RankAwards.Medals);
        resources.Register("Switch/loading_Zh", () => LoadingArt.Create("泽沃利亚", "ZELVORIA"));
        resources.Register("Switch/loading_En", () => LoadingArt.Create("Zelvoria", "RAM · MERGE · RULE"));
    }

    /// <summary>
    /// The level is a parameter so that each factory captures its own; a lambda written in the for
    /// loop would share the loop's variable and could see 11.
    /// </summary>
    private static void RegisterLevelIcon(ResourceCatalog resources, int level) =>
        resources.Register($"Image/LvIcon/v{level}", () => LevelIcons.Of(level));

    private static Sprite Avatar(Costume costume) => new(128, 128, painter =>
    {
        painter.Ellipse(painter.Bounds.Inset(1), new Brush(costume.Backdrop.Lighter(0.35f), costume.Backdrop));
        var builder = new MeshBuilder { Sides = CrewBody.CloseSides };
        costume.AddHead(builder);
        var head = builder.Build("Head");

        // As large as fits the disc, hat and all.
        var points = Array.ConvertAll(head.Vertices.ToArray(), vertex => vertex.Position.AsVector2());
        // Only the height is centred; the head is taken to be built around x = 0. A head without
        // vertices would make Min throw.
        var middle = Vector2.UnitY * (points.Min(point => point.Y) + points.Max(point => point.Y)) / 2;
        // The farthest point may lie 59 from the centre, inside the disc's radius of 63, and 48
        // caps small heads. A farthest distance of 1.5 gives about 39.3, while 1.2 would give 49.2
        // and is held to 48.
        float scale = Math.Min(48, 59 / points.Max(point => Vector2.Distance(point, middle)));
        // Subtracting the scaled middle puts the head's mid-height at the disc's centre. The fit
        // was measured before this turn is applied.
        painter.Mesh(head, painter.Bounds.Center - middle * scale, scale, new Vector3(4, 168, 0));
    });
}
