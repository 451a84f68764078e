using Zelvoria.Engine.UI;
using static Zelvoria.MegreMode.Models.Lv;

namespace Zelvoria.MegreMode.Views.Buy;

/// <summary>One row of the buy list: the boat, its level, and a lock, a video button or a price to buy it at.</summary>
public class Item : Behaviour
{
    public Image mainImg = null!;
    public Text lvTxt = null!;

    /// <summary>Left as its template has it.</summary>
    public Text nameTxt = null!;
    public Text priceTxt = null!;
    public Image curr1Icon = null!;
    public Image curr2Icon = null!;
    public UIButton buyBtn = null!;
    public UIButton adBtn = null!;

    /// <summary>Only a sign: it has no action.</summary>
    public UIButton lockBtn = null!;
    public Models.Lv model = null!;

    public void Init(Models.Lv model)
    {
        this.model = model;
        lvTxt.Value = "lv." + model.lv;
        mainImg.Sprite = Resource.sps[model.lv];
        Listen(model, true);
        buyBtn.AddClick(On_buyBtn_Tap, Game.UIBtnStyle.SE0);
        adBtn.AddClick(On_buyBtn_Tap);
    }

    public void Listen(Models.Lv model, bool isOn)
    {
        model.state.ListenAndInit(isOn, On_state_VC);
        model.price.ListenAndInit(isOn, On_price_VC);
    }

    public void On_state_VC(State nv, State ov)
    {
        mainImg.Color = nv == State.Lock ? Color.Black : Color.White;
        lockBtn.GameObject.SetActive(nv is State.Lock or State.NotForSale);
        adBtn.GameObject.SetActive(nv == State.Ad);
        bool isSold = nv is State.Curr1 or State.Curr2;
        buyBtn.GameObject.SetActive(isSold);
        if (!isSold)
            return;
        curr1Icon.GameObject.SetActive(nv == State.Curr1);
        curr2Icon.GameObject.SetActive(nv == State.Curr2);
    }

    public void On_price_VC(Currency nv, Currency ov) => priceTxt.Value = nv.ToUnitString();

    public void On_buyBtn_Tap() => Main.Instance.OnItemBuyTap(this);

    protected override void OnDestroy()
    {
        if (model is not null)
            Listen(model, false);
    }
}
