/*
 * Builds the HUD parts that are needed more than once and returns each as its component, or as the
 * root object for the locator. AddLocator combines two of them under one root of no size: a tag
 * for "In" and an arrow with an avatar. AddAvatar also serves the kill feed, so a change to its
 * layout shows there too. Places are offsets from the parent's centre unless an anchor is given.
 */
using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>The HUD's repeated parts: a ranking row, a boat's tag and a rival's locator.</summary>
public static class HudPartTemplates
{
    public const float RowWidth = 250;
    public const float RowHeight = 54;
    public const float TagWidth = 180;
    public const float TagHeight = 62;

    /// <summary>The arrow's pointer stands this far out from the avatar's centre.</summary>
    public const float PointerOut = 58;

    public static RankItem AddRankRow(Component parent)
    {
        var row = parent.AddGroup("RankItem");
        // The row hangs by its top centre, so moving it down by whole row heights stacks rows. The
        // equal anchors make SizeDelta its plain size.
        var rt = (RectTransform)row;
        (rt.AnchorMin, rt.AnchorMax, rt.Pivot) = (Anchors.Top, Anchors.Top, Anchors.Top);
        (rt.SizeDelta, rt.AnchoredPosition) = (new Vector2(RowWidth, RowHeight), Vector2.Zero);
        var item = row.GameObject.AddComponent<RankItem>();
        item.rt = rt;
        // The plate is 6 lower than the row, which leaves that much space between rows stacked
        // RowHeight apart.
        var plate = row.AddPlate("Plate").At(0, 0, RowWidth, RowHeight - 6);
        var badge = plate.AddImage("Place", HudSprites.Disc, HudKit.Gold).At(-100, 0, 38, 38);
        item.rankTxt = badge.AddLabel("Rank", 24, Palette.Ink).Inset(2);
        item.iconImg = plate.AddImage("Chip", UiSprites.Rounded).At(-70, 0, 12, 32);
        // The parts sit side by side in a half width of 125: chip to -64, name from -60 to 48,
        // crew icon from 56 to 76, score from 78 to 120. Widening one means moving its neighbours.
        item.nameTxt = plate.AddCaption("Name", 22, Palette.Night).At(-6, 0, 108, 40);
        item.nameTxt.Alignment = Anchors.Left;
        plate.AddImage("CrewIcon", HudSprites.Crew).At(66, 0, 20, 25);
        item.scoreTxt = plate.AddCaption("Score", 26, Palette.Night).At(99, 0, 42, 40);
        return item;
    }

    public static LocateInItem AddTag(Component parent, string name)
    {
        var tag = parent.AddGroup(name).At(0, 0, TagWidth, TagHeight);
        var item = tag.GameObject.AddComponent<LocateInItem>();
        item.nameTxt = tag.AddCaption("Name", 24, Palette.Night).At(0, 15, TagWidth, 32);
        // The chip's top is at -2 and the name's bottom at -1, so the two lines just clear each
        // other.
        var chip = tag.AddImage("LvChip", UiSprites.Rounded, HudKit.Gold).At(0, -16, 80, 28);
        item.lvTxt = chip.AddLabel("Lv", 22, Palette.Ink).Inset(1);
        return item;
    }

    public static GameObject AddLocator(Component parent)
    {
        var root = parent.AddGroup("LocateAllItem").At(0, 0, 0, 0);
        var locator = root.GameObject.AddComponent<LocateAllItem>();
        locator.lii = AddTag(root, "In");
        locator.loi = AddArrow(root);
        return root.GameObject;
    }

    public static AvatarItem AddAvatar(Component parent, string name, float size, float nameWidth, Vector2 nameAt)
    {
        var group = parent.AddGroup(name).At(0, 0, size, size);
        var avatar = group.GameObject.AddComponent<AvatarItem>();
        group.AddImage("Back", HudSprites.Disc, Palette.Night).Inset(2);
        // The border scales with the avatar: a size of 56 gives 5.6 on each side and a picture
        // 44.8 wide.
        avatar.avatarImg = group.AddImage("Avatar", null).Inset(size / 10);
        avatar.avatarImg.PreserveAspect = true;
        avatar.frameImg = group.AddImage("Frame", HudSprites.Ring);
        avatar.nameTxt = group.AddCaption("Name", 20, Palette.Night).At(nameAt.X, nameAt.Y, nameWidth, 28);
        return avatar;
    }

    private static LocateItem AddArrow(Component parent)
    {
        var face = parent.AddGroup("Arrow").At(0, 0, 0, 0);
        var item = face.GameObject.AddComponent<LocateItem>();
        item.arrowRoot = face.AddGroup("ArrowRoot").At(0, 0, 0, 0);
        item.arrowImg = item.arrowRoot.AddImage("Pointer", HudSprites.Pointer).At(0, 0, 30, 26);
        item.avatar = AddAvatar(face, "Avatar", 56, 130, new Vector2(0, -44));
        // The pointer is built at the centre and gets its distance through this field. At 58 out,
        // its inner edge is at 43, clear of the avatar's radius of 28.
        item.avatarInset = PointerOut;
        return item;
    }
}
