using Zelvoria.Engine.Tweening;

namespace Zelvoria;

// The coins that fly into the counter: a burst out of the middle of the screen, or one coin from a match coin.
public partial class CoinPanel
{
    public const float range = 260;
    public const float speed = 300;
    public const float scale = 2;
    public const float flyTime = 0.7f;
    public const float interval = 0;

    /// <summary>How long a coin taken in a match takes to reach the counter.</summary>
    public const float WorldFlyTime = 1;

    /// <summary>Coins flying at once: a match's sweep over a burst takes dozens within a second.</summary>
    private const int PrewarmCount = 40;
    private const string BlockKey = nameof(CoinPanel);

    /// <summary>Bursts under way; the input stays blocked until the last has ended.</summary>
    private int _bursts;

    /// <summary>Each coin's flight from a match coin, made at its first and replayed after.</summary>
    private readonly Dictionary<GameObject, WorldFlight> _worldFlights = [];

    /// <summary>How long a burst of <paramref name="count"/> coins lasts: every coin has landed by then.</summary>
    public static float BurstTime(int count) => range / speed + Math.Max(count, 0) * interval + flyTime;

    /// <summary>Bursts coins into the counter, each adding <paramref name="preCoin"/> as it lands, then calls back.</summary>
    public void ShowManyCoin(int count, Currency preCoin, Action? onCpl)
    {
        Transform.SetAsLastSibling();
        mgr.ResortZOrder();
        if (_bursts++ == 0)
            mgr.SetInputBlock(true, BlockKey);
        // Flights due now start now rather than on the next frame, so that every coin has landed by the end.
        for (int i = 0; i < count; i++)
        {
            if (i * interval > 0)
                Timer.SetTimeOut(() => FlyFromCentre(preCoin), i * interval);
            else
                FlyFromCentre(preCoin);
        }
        Timer.SetTimeOut(() => EndBurst(onCpl), BurstTime(count));
    }

    /// <summary>A coin taken in a match flies from where it lay into the counter; no balance changes.</summary>
    public void OnWorldCoinGet(Coin coin)
    {
        if (!coin)
            return;
        var at = mgr.World2Screen(coin.Transform.Position);
        CreateUIFlyCoin(coin.value, at, coin.Name);
    }

    public void CreateUIFlyCoin(Currency value, Vector3 localPos, string name)
    {
        if (TakeCoin() is not { } coin)
            return;
        coin.Name = name;
        coin.Transform.LocalPosition = localPos;
        if (!_worldFlights.TryGetValue(coin, out var flight))
            _worldFlights[coin] = flight = new WorldFlight(this, coin);
        flight.Fly(value, coinAnchor.Position);
    }

    public void OnMoveEnd(GameObject coin, Currency value)
    {
        AddValue(value);
        pool.Recycle(coin);
    }

    private void EndBurst(Action? onCpl)
    {
        if (--_bursts == 0)
            mgr.SetInputBlock(false, BlockKey);
        onCpl?.Invoke();
    }

    private void FlyFromCentre(Currency value)
    {
        if (TakeCoin() is not { } coin)
            return;
        var tsf = coin.Transform;
        var size = tsf.LocalScale;
        tsf.LocalPosition = Vector3.Zero;
        var offset = App.Random.InsideUnitSphere * range;
        offset.Z = 0;
        float t = new Vector2(offset.X, offset.Y).Length() / speed;
        audio?.PlaySe(SE.GetCoin);
        new Sequence()
            .Insert(0, tsf.TweenLocalMove(offset, t))
            .Insert(0, tsf.TweenScale(size * scale, t))
            .Insert(t, tsf.TweenMove(coinAnchor.Position, flyTime))
            .Insert(t, tsf.TweenScale(size, t))
            .InsertCallback(t + flyTime, () => OnMoveEnd(coin, value));
    }

    // A template left out of the view makes no coins, and the counter still counts.
    private GameObject? TakeCoin() => coinPfb ? pool.Get() : null;
}
