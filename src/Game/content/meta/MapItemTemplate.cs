using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// A chapter card, drawn from back to front: the stage's postcard, the two dancers at its sides, the row of seven points
/// across its middle, the progress bar, the masks of a locked card, then the texts and the play button.
/// </summary>
public static class MapItemTemplate
{
    public static readonly Vector2 Size = new(680, 330);

    private const float PointsWidth = 420;
    private const float PointsY = -4;
    private const float DancerX = 272;
    private const float DancerFeetY = -70;
    private const float DancerHeight = 150;

    public static MapItem Add(Component parent)
    {
        var root = RectTransform.Create("MapItem", parent.Transform).At(0, 0, Size.X, Size.Y);
        var item = root.GameObject.AddComponent<MapItem>();
        var frame = root.AddImage("Frame", UiSprites.Rounded, Palette.Ink);
        item.bg = root.AddImage("Bg", null).Inset(8);
        item.fullPlayBtn = AddFullButton(root);
        item.meshRoot = AddDancerSlots(root);
        item.pointsRoot = AddPointsRow(root);
        AddProgress(item, root);
        item.cplImg = root.AddImage("CplImg", null).At(236, 74, 160, 72);
        item.cplImg.Transform.LocalEulerAngles = new Vector3(0, 0, 12);
        item.unknowMask = AddUnknowMask(root);
        item.lockedMask = AddLockedMask(root);
        item.pgsTxt = root.AddCaption("PgsTxt", 26, Palette.Night).At(-40, -112, 360, 30);
        AddTexts(item, root);
        item.playBtn = AddPlayButton(root);
        AddWorldParts(item, root);
        frame.RaycastTarget = false;
        return item;
    }

    public static MapPointItem_Empty AddEmptyPoint(Component parent) =>
        AddPoint<MapPointItem_Empty>(parent, "EmptyPoint", 34);

    public static MapPointItem_Unlock AddUnlockPoint(Component parent)
    {
        var point = AddPoint<MapPointItem_Unlock>(parent, "UnlockPoint", 80);
        point.MainImg = point.AddImage("MainImg", null).Inset(11);
        point.PassImg = point.AddImage("PassImg", MapPictures.Tick).At(26, -26, 34, 34).GameObject;
        return point;
    }

    /// <summary>A disc in the colour of a point not yet reached, on a light rim.</summary>
    private static T AddPoint<T>(Component parent, string name, float size) where T : MapPointItem
    {
        var root = RectTransform.Create(name, parent.Transform).At(0, 0, size, size);
        var point = root.GameObject.AddComponent<T>();
        root.AddImage("Rim", HudSprites.Disc, Palette.Paper);
        point.bg = root.AddImage("Bg", HudSprites.Disc, MapPointItem.lockColor).Inset(5);
        return point;
    }

    private static UIButton AddFullButton(RectTransform root)
    {
        var face = root.AddImage("FullPlayBtn", null, Color.White.WithAlpha(0));
        face.RaycastTarget = true;
        return face.GameObject.AddComponent<UIButton>(button => button.TargetGraphic = face);
    }

    /// <summary>
    /// Two slots, left and right of the points, each big enough for a dancing crew figure; their shadows lie on the
    /// card beneath, since the slots are all that the dancers' root may hold.
    /// </summary>
    private static Transform AddDancerSlots(RectTransform root)
    {
        for (int side = -1; side <= 1; side += 2)
            root.AddImage("Shadow" + side, HudSprites.Disc, Palette.Night.WithAlpha(0.25f)).At(side * DancerX, DancerFeetY, 90, 24);
        var slots = root.AddGroup("MeshRoot");
        float scale = DancerHeight / BigCrewLook.Height;
        for (int side = -1; side <= 1; side += 2)
        {
            var slot = slots.AddGroup(side < 0 ? "SlotL" : "SlotR").At(side * DancerX, DancerFeetY, 10, 10);
            slot.LocalScale = new Vector3(scale);
            slot.LocalEulerAngles = new Vector3(-10, side * -25, 0);
        }
        return slots;
    }

    private static RectTransform AddPointsRow(RectTransform root)
    {
        var row = root.AddGroup("PointsRoot").At(0, PointsY, PointsWidth, 80);
        row.AddImage("Line", UiSprites.Rounded, Palette.Paper.WithAlpha(0.85f)).At(0, 0, PointsWidth, 12);
        return row;
    }

    private static void AddProgress(MapItem item, RectTransform root)
    {
        var pgs = root.AddGroup("PgsRoot").At(-40, -112, 380, 34);
        item.pgsRoot = pgs.GameObject;
        var bar = pgs.AddImage("PgsBar", UiSprites.Rounded, Palette.Night.WithAlpha(0.6f));
        item.pgsBar = bar.GameObject;
        item.pgsValueImg = bar.AddImage("PgsValueImg", UiSprites.Rounded, Palette.Sun).Inset(4);
        item.pgsValueImg.FillMethod = FillMethod.LeftToRight;
    }

    private static GameObject AddLockedMask(RectTransform root)
    {
        var mask = root.AddImage("LockedMask", UiSprites.Rounded, Palette.Night.WithAlpha(0.62f));
        mask.AddImage("Lock", LobbyIcons.Lock).At(0, -4, 96, 96);
        return mask.GameObject;
    }

    private static GameObject AddUnknowMask(RectTransform root)
    {
        var mask = root.AddImage("UnknowMask", UiSprites.Rounded, Palette.Ink.Darker(0.2f)).Inset(8);
        mask.AddCaption("Marks", 120, Palette.Ink, "???").At(0, 10, 400, 150).Color = Palette.Paper.WithAlpha(0.3f);
        return mask.GameObject;
    }

    private static void AddTexts(MapItem item, RectTransform root)
    {
        var plate = root.AddImage("TitlePlate", UiSprites.Rounded, Palette.Water).At(-232, 128, 190, 54);
        item.titleTxt = plate.AddCaption("TitleTxt", 32, Palette.Water).Inset(6);
        item.nameTxt = root.AddCaption("NameTxt", 44, Palette.Ink).At(60, 128, 360, 60);
        item.modeInfoTxt = root.AddCaption("ModeInfoTxt", 28, Palette.Decline).At(40, 80, 420, 40);
        item.newModeIcon = root.AddImage("NewModeIcon", null).At(-212, 80, 96, 43);

        // A new mode is news only on a card still to be reached, which shows them when it has one.
        item.modeInfoTxt.GameObject.SetActive(false);
        item.newModeIcon.GameObject.SetActive(false);
    }

    private static UIButton AddPlayButton(RectTransform root)
    {
        var button = root.AddButton("PlayBtn", Palette.Confirm, out var caption).At(218, -108, 170, 76);
        caption.Say("开始游戏");
        caption.FontSize = 34;
        return button;
    }

    /// <summary>The card's own world-match parts, which this game keeps hidden in favour of the map's button.</summary>
    private static void AddWorldParts(MapItem item, RectTransform root)
    {
        item.worldCplImg = root.AddImage("WorldCplImg", MapPictures.Globe).At(-280, -110, 60, 60).GameObject;
        item.worldPlayBtn = root.AddButton("WorldPlayBtn", Palette.Sun, out var caption).At(218, -108, 170, 76);
        caption.Say("世界赛");
        item.worldCplImg.SetActive(false);
        item.worldPlayBtn.GameObject.SetActive(false);
    }
}
