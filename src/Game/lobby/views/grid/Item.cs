using Zelvoria.Engine.Tweening;
using Zelvoria.Engine.UI;

namespace Zelvoria.MegreMode.Views.Megre;

/// <summary>One slot of the grid: the boat in it, its level, its rising income, and the drags that start on it.</summary>
public class Item : Behaviour, IDragHandler
{
    private const float PopHeight = 100;
    private const float PopTime = 1;

    /// <summary>The tint of a boat while it is dragged.</summary>
    public static Color harfAlpha = Color.White.WithAlpha(0.5f);

    /// <summary>"+" and the profit of each level, made once: every boat pops its text every few seconds.</summary>
    private static readonly string?[] ProfitTexts = new string?[32];

    public int pos;
    public Image mainImg = null!;

    /// <summary>Its parent is the badge, shown only with a boat.</summary>
    public Text lvTxt = null!;
    public Text profitTxt = null!;
    public GameObject profitRoot = null!;

    /// <summary>The boat in the slot; none when it is empty.</summary>
    public Crtlers.Item? ctrler;
    public bool isDraging;
    public Tween? tw;

    private readonly Action<Currency> _onProfit;
    private readonly Action _onTxtMoveEnd;
    private Tween? _shake;

    public Item() => (_onProfit, _onTxtMoveEnd) = (OnProfit, OnTxtMoveEnd);

    public void Init(int pos)
    {
        this.pos = pos;
        mainImg.Sprite = null;
        mainImg.GameObject.SetActive(false);
        profitRoot.SetActive(false);
        lvTxt.Transform.Parent!.GameObject.SetActive(false);
    }

    public void Set(Crtlers.Item? newItem)
    {
        On_ctrler_VC(newItem, ctrler);
        ctrler = newItem;
        bool hasBoat = newItem is not null;
        mainImg.GameObject.SetActive(hasBoat);
        lvTxt.Transform.Parent!.GameObject.SetActive(hasBoat);
        if (newItem is null)
            return;
        Tools.SetSprite(mainImg, Resource.sps[newItem.data.lv]);
        lvTxt.Value = LevelText(newItem.data.lv);
    }

    /// <summary>Moves this view's ear from the old boat to the new, so that it hears only the boat it shows.</summary>
    public void On_ctrler_VC(Crtlers.Item? nv, Crtlers.Item? ov)
    {
        ov?.onProfit -= _onProfit;
        nv?.onProfit += _onProfit;
    }

    public void OnProfit(Currency profit)
    {
        profitTxt.Value = ProfitText(ctrler?.data.lv ?? 0, profit);
        tw?.Kill();
        profitRoot.Transform.LocalPosition = Vector3.Zero;
        profitRoot.SetActive(true);
        _shake = _shake is null ? mainImg.Transform.TweenShakeScale(new Vector3(0.6f), 0.6f) : _shake.Replay();
        tw = tw is null
            ? profitRoot.Transform.TweenLocalMoveY(PopHeight, PopTime).OnComplete(_onTxtMoveEnd)
            : tw.Replay();
    }

    public virtual void OnBeginDrag(PointerEvent e)
    {
        if (ctrler is null)
            return;
        isDraging = true;
        Main.Instance.OnItemBeginDrag(this);
        if (mainImg.Sprite)
            mainImg.Color = harfAlpha;
    }

    public virtual void OnDrag(PointerEvent e)
    {
        if (isDraging)
            Main.Instance.OnItemDrag(this, e);
    }

    public virtual void OnEndDrag(PointerEvent e)
    {
        if (!isDraging)
            return;
        isDraging = false;
        Main.Instance.OnItemEndDrag(this, e);
        if (mainImg.Sprite)
            mainImg.Color = Color.White;
    }

    private static string LevelText(int lv) => lv.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static string ProfitText(int lv, Currency profit)
    {
        if (lv <= 0 || lv >= ProfitTexts.Length)
            return "+" + profit.ToUnitString();
        return ProfitTexts[lv] ??= "+" + profit.ToUnitString();
    }

    private void OnTxtMoveEnd() => profitRoot.SetActive(false);
}
