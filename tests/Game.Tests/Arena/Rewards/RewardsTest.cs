namespace Zelvoria.Tests.Arena;

/// <summary>
/// The bare stage of <see cref="ArenaTest"/> with what the rewards take from a match: the coin, item and crew pools
/// made from the game's templates, a context with coin values and a player record, and the coin controller.
/// </summary>
public abstract class RewardsTest : ArenaTest
{
    protected const int SmallValue = 3, BigValue = 20;

    protected RewardsTest()
    {
        var root = new GameObject("Pools").Transform;
        var items = new JsDict<ComponentPool<DropItem>>();
        foreach (var type in Enum.GetValues<StageItemType>())
        {
            if (type != StageItemType.None)
                items[type.ToString()] = new ComponentPool<DropItem>(0, Template(RewardsContent.ItemFolder + type), root, type.ToString());
        }

        Stage.poolMgr = new PoolMgr
        {
            coinS = new ComponentPool<Coin>(0, Template(StageContent.CoinSPath), root, "CoinS"),
            coinB = new ComponentPool<Coin>(0, Template(StageContent.CoinBPath), root, "CoinB"),
            human = new ComponentPoolR<Human>(0, Template("Prefab/Stage/Human"), root, "Human"),
            items = items,
            fxs = [],
        };
        Stage.ctx = new StageContext { sCoin = SmallValue, bCoin = BigValue, items = [], player = Data(isPlayer: true) };
        Stage.coinC.Init(Stage);
    }

    protected Stage.CoinCtrler Coins => Stage.coinC;

    protected GameObject Template(string path) => Host.Resources.Load<GameObject>(path)!;

    /// <summary>A player's boat that is afloat and steerable, its triggers on.</summary>
    protected Player StartedPlayer(Vector3 at)
    {
        var player = MakePlayer(at);
        Stage.boats.Add(player);
        Raise(Stage.Event.Init);
        Raise(Stage.Event.Start);
        return player;
    }

    /// <summary>Runs fixed steps until <paramref name="done"/> holds, at most <paramref name="seconds"/> long.</summary>
    protected void RunUntil(Func<bool> done, float seconds)
    {
        for (float t = 0; t < seconds && !done(); t += Step)
            Host.Step();
    }
}
