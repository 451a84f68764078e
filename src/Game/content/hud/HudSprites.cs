namespace Zelvoria;

/// <summary>The HUD's icons and the multi-kill title pictures. Icons are white, so that an image's colour tints them.</summary>
public static class HudSprites
{
    public const string Crew = "Image/HUD/Crew";
    public const string Anchors = "Image/HUD/Anchors";
    public const string Disc = "Image/HUD/Disc";
    public const string Ring = "Image/HUD/Ring";
    public const string Pointer = "Image/HUD/Pointer";
    public const string Hand = "Image/HUD/Hand";
    public const string SwipeArrow = "Image/HUD/SwipeArrow";

    private static readonly Color Gold = Color.FromRgb(0xFFC531);
    private static readonly Color Ember = Color.FromRgb(0xFF5A36);

    public static void Register(ResourceCatalog resources)
    {
        resources.Register(Crew, () => new Sprite(64, 80, PaintCrew));
        resources.Register(Anchors, () => new Sprite(96, 96, PaintAnchors));
        resources.Register(Disc, () => new Sprite(96, 96, painter => painter.Ellipse(painter.Bounds.Inset(1), Color.White)));
        resources.Register(Ring, () => new Sprite(96, 96, PaintRing));
        resources.Register(Pointer, () => new Sprite(64, 56, PaintPointer));
        resources.Register(Hand, () => new Sprite(96, 120, PaintHand));
        resources.Register(SwipeArrow, () => new Sprite(80, 64, PaintSwipeArrow));
        resources.Register(UIPart.KillCountAnime.ZhPicture, () => TitlePicture(Game.GetText("多杀"), 120));
        resources.Register(UIPart.KillCountAnime.OtherPicture, () => TitlePicture("MULTI KILL", 84));
    }

    private static void PaintCrew(SpritePainter painter)
    {
        painter.Circle(new Vector2(32, 62), 15, Color.White);
        painter.RoundedRect(new Rect(12, 2, 40, 42), 16, Color.White);
    }

    // Two anchors crossed like swords: each a shank with a ring on top and a curved crown of flukes below.
    private static void PaintAnchors(SpritePainter painter)
    {
        var centre = painter.Bounds.Center;
        foreach (float turn in (float[])[-35, 35])
        {
            painter.Placement = Matrix3x2.CreateRotation(turn * MathF.PI / 180) * Matrix3x2.CreateTranslation(centre);
            painter.Stroke([new(0, 30), new(0, -30)], 8, Color.White);
            painter.Stroke([new(-12, 20), new(12, 20)], 7, Color.White);
            painter.Stroke(Outlines.Circle(new Vector2(0, 38), 7), 5, Color.White, isClosed: true);
            painter.Stroke(Outlines.Arc(Rect.Around(new Vector2(0, -14), new Vector2(44, 36)), 200, 340), 7, Color.White);
        }

        painter.Placement = Matrix3x2.Identity;
    }

    private static void PaintRing(SpritePainter painter) =>
        painter.Stroke(Outlines.Circle(painter.Bounds.Center, 43), 8, Color.White, isClosed: true);

    private static void PaintPointer(SpritePainter painter) =>
        painter.Polygon([new(32, 54), new(2, 4), new(32, 14), new(62, 4)], Color.White);

    private static void PaintHand(SpritePainter painter)
    {
        painter.RoundedRect(new Rect(38, 50, 22, 66), 11, Color.White);
        painter.RoundedRect(new Rect(20, 8, 62, 60), 22, Color.White);
        painter.RoundedRect(new Rect(14, 30, 18, 34), 9, Color.White);
        painter.Stroke([new(44, 100), new(44, 60)], 2, Color.White.Darker(0.2f));
    }

    private static void PaintSwipeArrow(SpritePainter painter)
    {
        painter.Polygon([new(78, 32), new(44, 62), new(44, 44), new(4, 44), new(4, 20), new(44, 20), new(44, 2)], Color.White);
    }

    private static Sprite TitlePicture(string title, float fontSize) => new(420, 130, painter =>
    {
        var plate = painter.Bounds.Inset(6);
        painter.RoundedRect(plate, 40, new Brush(Ember, Ember.Darker(0.3f)));
        painter.RoundedRect(plate.Inset(8), 32, new Brush(Gold, Gold.Darker(0.25f)));
        painter.Text(title, plate.Inset(12), fontSize, Color.White, new TextOutline(Ember.Darker(0.4f), fontSize / 12));
    });
}
