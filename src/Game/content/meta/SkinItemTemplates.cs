using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// The carousels of boat and crew skins, shared by the skin panel and the home page: a clipped viewport that takes
/// the drags, a strip that lines its items up, and item templates with a model, a lock and a price or chapter label.
/// </summary>
public static class SkinItemTemplates
{
    public const float ItemWidth = 230;

    /// <summary>Room enough that the current item, scaled up, stays clear of its neighbours.</summary>
    private const float TileMargin = 22;

    private const float ViewportWidth = 700;

    /// <summary>
    /// The height of a price, chapter or video mark's centre above the item's bottom: on the tile, so that the current
    /// item, scaled up, keeps its marks inside the carousel and clear of what lies under it.
    /// </summary>
    private const float MarkY = TileMargin + 34;

    /// <summary>
    /// The lock's inset from its tile's top left corner: enough that the current item, scaled up past the carousel's
    /// top, keeps the whole lock in view.
    /// </summary>
    private const float LockInset = 16;
    private const float LockSize = 54;

    /// <summary>Canvas units per world unit: a boat is about ten units long, a standing crew figure four high.</summary>
    private const float BoatScale = 20;
    private const float HumanScale = 58;

    /// <summary>A carousel across the parent, centred at y; its templates wait inactive under the viewport.</summary>
    public static SkinSelector AddCarousel(Component parent, string name, float y, float height)
    {
        var view = parent.AddImage(name, null, Color.White.WithAlpha(0)).At(0, y, ViewportWidth, height);
        view.RaycastTarget = true;
        view.GameObject.AddComponent<RectMask>();
        var strip = view.AddGroup("Content").At(0, 0, 0, height);
        strip.Pivot = new Vector2(0, 0.5f);
        strip.AnchoredPosition = new Vector2(-ItemWidth / 2, 0);
        strip.GameObject.AddComponent<HorizontalLayoutGroup>();
        return view.GameObject.AddComponent<SkinSelector>(ss => (ss.isHorizontal, ss.target) = (true, strip));
    }

    public static BoatSkinSelectItem AddBoatItem(Component parent, float height)
    {
        var item = AddItem<BoatSkinSelectItem>(parent, "BoatItem", height, BoatScale, out var tile);
        item.btn = tile.GameObject.AddComponent<UIButton>(button => button.TargetGraphic = tile);
        var lockRoot = item.lockRoot.Transform;
        var money = RectTransform.Create("MoneyView", lockRoot).Stretch();
        item.moneyView = money.GameObject;
        item.coinIcon = AddMark(money, "CoinIcon", OverlaySprites.Coin, -62);
        item.diamIcon = AddMark(money, "DiamIcon", OverlaySprites.Diamond, -62);
        item.unlockTxt = money.AddCaption("UnlockTxt", 32, Palette.Ink).At(20, MarkY, 130, 42, Anchors.Bottom);
        item.videoView = AddMark(lockRoot, "VideoView", OverlaySprites.Video, 0);
        return item;
    }

    public static HumanSkinSelectItem AddHumanItem(Component parent, float height)
    {
        var item = AddItem<HumanSkinSelectItem>(parent, "HumanItem", height, HumanScale, out _);
        item.unlockTxt = item.lockRoot.Transform.AddCaption("UnlockTxt", 32, Palette.Ink).At(0, MarkY, 180, 42, Anchors.Bottom);
        return item;
    }

    private static T AddItem<T>(Component parent, string name, float height, float modelScale, out Image tile)
        where T : SkinSelectItem
    {
        var root = RectTransform.Create(name, parent.Transform).At(0, 0, ItemWidth, height);
        var item = root.GameObject.AddComponent<T>();
        tile = root.AddImage("Tile", UiSprites.Rounded, Palette.Paper.WithAlpha(0.85f)).Inset(TileMargin);
        tile.RaycastTarget = true;
        tile.AddImage("Inner", UiSprites.Rounded, Palette.Water.WithAlpha(0.25f)).Inset(8);
        var meshRoot = root.AddGroup("MeshRoot").At(0, -height * 0.12f, 10, 10);
        meshRoot.LocalScale = new Vector3(modelScale);
        meshRoot.LocalRotation = Quaternion.CreateFromYawPitchRoll(MathF.PI * 0.8f, -0.35f, 0);
        item.meshRoot = meshRoot;
        var lockRoot = root.AddGroup("LockRoot");
        item.lockRoot = lockRoot.GameObject;
        float lockFromCorner = TileMargin + LockInset + LockSize / 2;
        lockRoot.AddImage("Lock", LobbyIcons.Lock, Palette.Night.WithAlpha(0.8f))
            .At(lockFromCorner, -lockFromCorner, LockSize, LockSize, Anchors.TopLeft);
        root.GameObject.SetActive(false);
        return item;
    }

    private static GameObject AddMark(Component parent, string name, string sprite, float x) =>
        parent.AddImage(name, sprite).At(x, MarkY, 52, 42, Anchors.Bottom).GameObject;
}
