using Zelvoria.Engine.UI;

namespace Zelvoria.MegreMode.Views.Megre;

/// <summary>
/// The grid on the lobby page: twelve slot views that follow the slots of the merge operations, and the drags that
/// merge, swap, move or delete their boats. Every change goes through the operations object.
/// </summary>
public partial class Main : Behaviour
{
    private const int DeletePos = 12;

    public static Main Instance { get; private set; } = null!;

    /// <summary>The area in whose units the drag picture moves and every drop rectangle is measured.</summary>
    public RectTransform dragRoot = null!;

    /// <summary>Shown only while a boat is dragged.</summary>
    public RectTransform deleteArea = null!;

    /// <summary>The slot template, cloned once for every slot and then destroyed.</summary>
    public Item item = null!;
    public Drag drag = null!;
    public Anime anime = null!;

    public Item[] items = [];
    public Crtlers.Crtler crtler = null!;

    /// <summary>The drop targets: the slots in order, then the delete area.</summary>
    public RectInfo[] ris = [];

    public void Init()
    {
        Instance = this;
        deleteArea.GameObject.SetActive(false);
        drag.GameObject.SetActive(false);
        anime.GameObject.SetActive(false);
        CloneItems(item);
        crtler = Mgr.Instance.ctrler;
        for (int pos = 0; pos < items.Length; pos++)
            On_Item_VC(pos, crtler.items[pos], null);
        crtler.items.On(On_Item_VC);
        crtler.onPosMegre += OnPosMegre;
        Timer.SetTimeOut(CulRects_Force, 0);
    }

    public void CloneItems(Item pfb)
    {
        var parent = pfb.Transform.Parent!;
        var layout = parent.GameObject.GetComponent<SlotGrid>();
        items = new Item[Const.MEGRE_POS_COUNT];
        for (int pos = 0; pos < items.Length; pos++)
        {
            var copy = Object.Instantiate(pfb, parent);
            copy.GameObject.Name = $"Item{pos}";
            if (layout)
                layout.Place(copy, pos);
            items[pos] = copy;
            copy.Init(pos);
        }
        Object.DestroyImmediate(pfb.GameObject);
    }

    /// <summary>Measures the drop rectangles once; the layout does not change afterwards.</summary>
    public void CulRects_Force()
    {
        ris = new RectInfo[items.Length + 1];
        for (int pos = 0; pos < items.Length; pos++)
        {
            ris[pos] = CulRect_Force(dragRoot, pos, (RectTransform)items[pos].Transform, RectInfo.Type.Item);
            ris[pos].item = items[pos];
        }
        ris[DeletePos] = CulRect_Force(dragRoot, DeletePos, deleteArea, RectInfo.Type.Delete);
    }

    /// <summary>The rectangle of <paramref name="rt"/> in the units of <paramref name="target"/>.</summary>
    public RectInfo CulRect_Force(RectTransform target, int pos, RectTransform rt, RectInfo.Type type)
    {
        var onScreen = rt.ScreenRect;
        target.ScreenPointToLocalPointInRectangle(onScreen.Min, out var corner1);
        target.ScreenPointToLocalPointInRectangle(onScreen.Max, out var corner2);
        var rect = Rect.FromCorners(Vector2.Min(corner1, corner2), Vector2.Max(corner1, corner2));
        return new RectInfo { type = type, rect = rect, pos = pos, rt = rt };
    }

    /// <summary>The first target holding the point, edges included; so a slot wins over the delete area.</summary>
    public RectInfo? GetRectInfo(Vector2 p)
    {
        foreach (var info in ris)
        {
            if (info.Holds(p))
                return info;
        }
        return null;
    }

    public void On_Item_VC(int slot, Crtlers.Item? nv, Crtlers.Item? ov) => items[slot].Set(nv);

    public void OnPosMegre(int pos) => anime.Show(items[pos]);

    public void OnItemBeginDrag(Item view)
    {
        Game.Instance.audio?.PlaySe(SE.PickBoat);
        deleteArea.GameObject.SetActive(true);
        drag.Show(view);
    }

    public void OnItemDrag(Item view, PointerEvent e)
    {
        if (dragRoot.ScreenPointToLocalPointInRectangle(e.Position, out var point))
            drag.Transform.Position = dragRoot.TransformPoint(new Vector3(point, 0));
    }

    public void OnItemEndDrag(Item view, PointerEvent e)
    {
        Game.Instance.audio?.PlaySe(SE.PickBoat);
        dragRoot.ScreenPointToLocalPointInRectangle(e.Position, out var point);
        drag.GameObject.SetActive(false);
        deleteArea.GameObject.SetActive(false);
        var target = GetRectInfo(point);
        if (target is null)
            return;
        if (target.type == RectInfo.Type.Delete)
            crtler.Delete(view.pos);
        else if (target.pos != view.pos)
            crtler.Drop(view.pos, target.pos);
    }

    /// <summary>Shows every drop target as a translucent box, as an aid in development.</summary>
    public void DebugRects()
    {
        var root = RectTransform.Create("DebugRects", Transform.Parent).Stretch();
        for (int i = 0; i < ris.Length; i++)
        {
            var box = RectTransform.Create($"r_{i}", root);
            box.AnchorMin = box.AnchorMax = box.Pivot = Vector2.Zero;
            (box.AnchoredPosition, box.SizeDelta) = (ris[i].rect.Min - dragRoot.Rect.Min, ris[i].rect.Size);
            box.GameObject.AddComponent<Image>(image => (image.Color, image.RaycastTarget) = (new Color(1, 0, 0, 0.3f), false));
        }
    }

    protected override void OnDestroy()
    {
        crtler?.items.Off(On_Item_VC);
        crtler?.onPosMegre -= OnPosMegre;
    }

    [StaticReset]
    private static void ResetStatics() => Instance = null!;
}
