using Zelvoria.Engine.Tweening;

namespace Zelvoria;

public partial class Stage
{
    /// <summary>
    /// The match's coins: a burst at every kill by the player, collected by the player's boat on contact, pulled to
    /// the player at the end. Each coin adds its value once: only a coin still in <see cref="coins"/> is collected,
    /// and collecting takes it out.
    /// </summary>
    public class CoinCtrler
    {
        private const int MaxSmallCoins = 6;
        private const int MaxBigCoins = 3;
        private const float RecallSpeed = 80;
        private const float GetCoinFxTime = 0.5f;

        public Stage stage = null!;
        public readonly List<Coin> coins = [];
        public PlayPage? playPage;
        public CoinPanel? coinPanel;
        public ComponentPool<Coin>? poolS;
        public ComponentPool<Coin>? poolB;
        public Currency addedValue;

        public void Init(Stage stage)
        {
            this.stage = stage;
            (playPage, coinPanel) = (stage.playPage, stage.coinPanel);
            (poolS, poolB) = (stage.poolMgr.coinS, stage.poolMgr.coinB);
        }

        public static int SmallCoinCount(int killCount) => Math.Clamp(2 * killCount, 0, MaxSmallCoins);

        public static int BigCoinCount(int killCount) => Math.Clamp(killCount - 2, 0, MaxBigCoins);

        /// <summary>A coin burst from <paramref name="pos"/> at the player's <paramref name="killCount"/>th kill.</summary>
        public void OnDropCoin(int killCount, Vector3 pos)
        {
            Drop(poolS, PoolMgr.CoinSName, SmallCoinCount(killCount), stage.ctx.sCoin, pos);
            Drop(poolB, PoolMgr.CoinBName, BigCoinCount(killCount), stage.ctx.bCoin, pos);
        }

        /// <summary>A landed coin touched by the player's boat.</summary>
        public void OnGetCoin(Coin coin)
        {
            if (!coins.Remove(coin))
                return;
            _OnGetCoin(coin);
        }

        public void _OnGetCoin(Coin coin)
        {
            stage.ShowFx(FX.GetCoin, coin, GetCoinFxTime);
            PlatformTools.VibrateShortLightIG();
            addedValue += coin.value;
            if (coinPanel)
                coinPanel.OnWorldCoinGet(coin);
            (coin.isSmall ? poolS : poolB)?.Recycle(coin);
        }

        /// <summary>
        /// Every coin left flies straight to <paramref name="pos"/> at 80 units a second and is collected there. The
        /// flight replaces a landing still under way; a coin the player's boat takes on the way counts only then.
        /// </summary>
        public void OnReclyAllCoin(Vector3 pos)
        {
            for (int i = 0; i < coins.Count; i++)
            {
                var coin = coins[i];
                coin.Recall(pos, Vector3.Distance(coin.Transform.Position, pos) / RecallSpeed);
            }
        }

        /// <summary>
        /// Collects at once the recalled coins still on their way: a payout can come before the longest flight ends.
        /// Coins that were never recalled stay where they are, unpaid.
        /// </summary>
        public void CollectRecalled()
        {
            for (int i = coins.Count - 1; i >= 0; i--)
            {
                var coin = coins[i];
                if (!coin.isRecalled)
                    continue;
                coins.RemoveAt(i);
                coin.st.Dispose();
                _OnGetCoin(coin);
            }
        }

        private void Drop(ComponentPool<Coin>? pool, string name, int count, Currency value, Vector3 pos)
        {
            if (count == 0 || !MissingTemplates.Check(pool, "coin", name, "no coin of it drops"))
                return;
            for (int i = 0; i < count; i++)
                coins.Add(pool.Get().SetAndJump(value, pos));
        }
    }
}
