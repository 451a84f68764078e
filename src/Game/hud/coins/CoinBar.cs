using Zelvoria.Engine.Tweening;
using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// A gold counter of the play page's own, with coins that fly into it. The game feeds the coin overlay instead, so the
/// play page keeps this one hidden.
/// </summary>
public class CoinBar
{
    private const int PrewarmCount = 10;
    private const float FlyTime = 1;

    public Currency curValue;
    public Text coinTxt;
    public CurrencyNs.Rollnum coinRn;
    public Transform moveTo;
    public SceneObjectPool pool;
    public CurrencyModel.LSBB gold;

    private readonly Action<object?, object?> _onGoldChange;
    private readonly GameObject? _pfb;

    public CoinBar(Text coinTxt, GameObject? pfb, Transform moveTo)
    {
        (this.coinTxt, this.moveTo, _pfb) = (coinTxt, moveTo, pfb);
        gold = Game.Instance.data.gold;
        coinTxt.Value = gold.Value.ToUnitString();
        coinRn = new CurrencyNs.Rollnum(coinTxt);
        pool = new SceneObjectPool(PrewarmCount, pfb, isUI: true);
        _onGoldChange = OnGoldChange;
    }

    public void Show()
    {
        curValue = gold.Value;
        coinTxt.Value = curValue.ToUnitString();
    }

    public void Hide() { }

    public void Listen(bool isOn) => gold.Listen(isOn, _onGoldChange);

    /// <summary>A coin from <paramref name="lPos"/> that adds <paramref name="value"/> to the counter as it lands.</summary>
    public void OnCoinGet(Currency value, string name, Vector3 lPos)
    {
        if (!_pfb)
            return;
        var coin = pool.Get();
        coin.Name = name;
        coin.Transform.LocalPosition = lPos;
        coin.Transform.TweenMove(moveTo.Position, FlyTime).OnComplete(() => OnArrive(coin, value));
    }

    private void OnArrive(GameObject coin, Currency value)
    {
        pool.Recycle(coin);
        coinRn.Roll(curValue, curValue + value);
        curValue += value;
    }

    private void OnGoldChange(object? nv, object? ov)
    {
        if (nv is Currency to)
            coinRn.Roll(ov as Currency? ?? to, to);
    }
}
