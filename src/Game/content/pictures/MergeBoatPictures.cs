using static Zelvoria.ToyColors;

namespace Zelvoria;

/// <summary>
/// The merge levels' boat pictures: level n is the boat of skin row n − 1, seen from a three-quarter view above. Each
/// decade of levels has its own sheen behind the boat, and within a decade the boat fills more of its picture.
/// </summary>
internal static class MergeBoatPictures
{
    public const string Folder = "Image/Unlock/Boat/";
    public const int Levels = 30;

    private const int Width = 150;
    private const int Height = 130;
    private static readonly Vector3 Eye = new(28, 215, 0);
    private static readonly Color[] Sheens = [Ice, Gold, Magenta];

    public static void Register(ResourceCatalog resources)
    {
        for (int level = 1; level <= Levels; level++)
        {
            int lv = level;
            resources.Register(Folder + Name(lv), () => Create(lv));
        }
    }

    /// <summary>"1" to "10", then "1_2" to "10_2" and "1_3" to "10_3".</summary>
    public static string Name(int level)
    {
        int tier = (level - 1) / 10;
        int inTier = (level - 1) % 10 + 1;
        return tier == 0 ? $"{inTier}" : $"{inTier}_{tier + 1}";
    }

    private static Sprite Create(int level)
    {
        string skin = JsonTable.ReadRows<BoatSkinJO>("BoatSkin_Megre")[level - 1].name;
        return new Sprite(Width, Height, painter => Paint(painter, skin, level));
    }

    private static void Paint(SpritePainter painter, string skin, int level)
    {
        int tier = Math.Min((level - 1) / 10, Sheens.Length - 1);
        float growth = ((level - 1) % 10) / 9f;
        var center = painter.Bounds.Center;
        painter.Glow(Rect.Around(center, new Vector2(Width, Height) * (0.75f + 0.2f * growth)),
            Sheens[tier].WithAlpha(0.35f + 0.25f * tier), Sheens[tier].WithAlpha(0));
        painter.Ellipse(Rect.Around(center - new Vector2(0, 30), new Vector2(104, 26) * (0.8f + 0.2f * growth)),
            Ink.WithAlpha(0.18f));
        var size = new Vector2(Width, Height) * (0.72f + 0.2f * growth);
        painter.Model(App.Resources.Load<GameObject>(Model.boat.TemplateFolder(isGray: false) + skin)!,
            Rect.Around(center + new Vector2(0, 4), size), Eye);
        PaintSparkles(painter, tier, level);
    }

    /// <summary>The higher decades glitter, the more the higher the level.</summary>
    private static void PaintSparkles(SpritePainter painter, int tier, int level)
    {
        int count = tier == 0 ? 0 : 1 + (level - 1) % 10 / 3 + tier;
        for (int i = 0; i < count; i++)
        {
            var at = painter.Bounds.Center + Outlines.Direction(40 + i * 67) * new Vector2(62, 50);
            painter.Polygon(Outlines.Star(at, 9 - i % 2 * 3, 3, tips: 4), Snow);
        }
    }
}
