namespace Zelvoria;

public partial class Stage
{
    /// <summary>
    /// The match's coins. The coin burst and the end-of-match recall are not in this build yet, so no coin is ever
    /// dropped and <see cref="addedValue"/> stays 0; collecting is in place for when they come.
    /// </summary>
    public class CoinCtrler
    {
        public Stage stage = null!;
        public readonly List<Coin> coins = [];
        public UIBase? playPage;
        public UIBase? coinPanel;
        public ComponentPool<Coin>? poolS;
        public ComponentPool<Coin>? poolB;
        public Currency addedValue;

        public void Init(Stage stage)
        {
            this.stage = stage;
            (playPage, coinPanel) = (stage.playPage, stage.coinPanel);
            (poolS, poolB) = (stage.poolMgr.coinS, stage.poolMgr.coinB);
        }

        /// <summary>A coin burst at a kill by the player; none yet.</summary>
        public void OnDropCoin(int killCount, Vector3 pos)
        {
        }

        public void OnGetCoin(Coin coin)
        {
            // Once out of the list a coin is not collected again, whatever else touches it.
            if (!coins.Remove(coin))
                return;
            _OnGetCoin(coin);
        }

        public void _OnGetCoin(Coin coin)
        {
            addedValue += coin.value;
            (coin.isSmall ? poolS : poolB)?.Recycle(coin);
        }

        /// <summary>Pulls the remaining coins to the player at the end; none are ever dropped yet.</summary>
        public void OnReclyAllCoin(Vector3 pos)
        {
        }
    }
}
