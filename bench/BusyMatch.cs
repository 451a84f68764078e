using System.Linq;

namespace Zelvoria.Benchmarks;

/// <summary>
/// A running match filled with everything a stage can hold at once: 10 boats among 200 swimmers, 40 coins lying in
/// the pool, 4 pick-ups, one obstacle of each of the seven kinds, two waves in flight and the four buffs. Every boat
/// is shielded and no crew drop from the sky, so nobody sinks and the field stays the same however long it runs;
/// <see cref="Refill"/> puts back what the boats use up.
/// </summary>
internal sealed class BusyMatch
{
    public const int Boats = 10;
    public const int Swimmers = 200;
    private const int Coins = 40, Items = 4, Waves = 2;
    private const float ObstacleRing = 30, CoinRing = 45;

    private readonly Stage _stage;
    private readonly List<Wave> _waves = [];
    private readonly List<DropItem> _items = [];
    private readonly Predicate<Component> _isGone = static part => !part.GameObject.ActiveSelf;
    private int _nextWaver;

    private readonly ComponentPool<DropItem>[] _itemPools;

    private BusyMatch(Stage stage) => (_stage, _itemPools) = (stage, [.. stage.poolMgr.items.Values]);

    /// <summary>Takes a host with the game installed and past its launch into such a match.</summary>
    /// <param name="run">Runs the host for that many seconds.</param>
    public static BusyMatch Enter(Action<float> run)
    {
        Field.Prepare(Boats, Swimmers);
        run(1);
        var stage = Stage.Instance;
        // The play page starts the match at the player's first touch; without one, the stage starts itself.
        if (stage.playPage is PlayPage page)
            page.On_maskBtn_tap();
        else
            stage.StartStage();
        var busy = new BusyMatch(stage);
        busy.Fill();
        run(3);
        return busy;
    }

    public Stage Stage => _stage;

    /// <summary>
    /// Brings the pick-ups and waves back to their numbers, all from the stage's pools, and shields again a boat whose
    /// shield a picked-up orb cut down to its ten seconds.
    /// </summary>
    public void Refill()
    {
        foreach (var boat in _stage.boats)
        {
            if (!boat.playState.shield.isOn)
                boat.playState.Set(StageItemType.Shield, float.MaxValue);
        }
        _waves.RemoveAll(_isGone);
        while (_waves.Count < Waves)
            _waves.Add(SendWave());
        _items.RemoveAll(_isGone);
        while (_items.Count < Items)
            _items.Add(PlaceItem(_items.Count));
    }

    private void Fill()
    {
        var player = _stage.player;
        player.playState.Set(StageItemType.Speed, float.MaxValue);
        player.playState.Set(StageItemType.SuperHit, float.MaxValue);
        player.playState.Set(StageItemType.SuperWave, float.MaxValue);
        PlaceObstacles();
        for (int i = 0; i < Coins; i++)
        {
            var coin = _stage.poolMgr.coinS.Get();
            coin.SetAndJump(1, OnRing(CoinRing, i, Coins));
            _stage.coinC.coins.Add(coin);
        }
        Refill();
    }

    private void PlaceObstacles()
    {
        var kinds = Enum.GetValues<ObstacleType>().Where(static kind => kind != ObstacleType.None).ToArray();
        for (int i = 0; i < kinds.Length; i++)
        {
            var obstacle = _stage.poolMgr.obstacles[kinds[i].ToString()].Get();
            obstacle.Transform.Position = OnRing(ObstacleRing, i, kinds.Length);
        }
    }

    private DropItem PlaceItem(int slot)
    {
        var item = _itemPools[slot % _itemPools.Length].Get();
        item.Transform.Position = OnRing(ObstacleRing / 2, slot, Items);
        return item;
    }

    private Wave SendWave()
    {
        var boats = _stage.boats;
        var owner = boats[_nextWaver++ % boats.Count];
        var wave = _stage.poolMgr.wave.Get();
        wave.Attake(owner, isSuper: false);
        return wave;
    }

    private static Vector3 OnRing(float radius, int index, int count)
    {
        float angle = MathF.Tau * index / count;
        return radius * new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle));
    }
}
