/*
 * Asks five times for something whose template is missing and expects one warning and no logged
 * exception. Asker prepares the stage for the given name and returns the action that triggers the
 * request, so the preparation happens once and the asking repeats.
 */
namespace Zelvoria.Tests.Arena;

/// <summary>
/// The rewards' stage with no effect pools at all and, per case, the coin, wave or trail template taken away: what
/// asks for it gets nothing, and the log names it once.
/// </summary>
public class MissingTemplateTests : RewardsTest
{
    [Theory]
    [InlineData(nameof(FX.BoatBreak))]
    [InlineData(nameof(FX.HighJumpCursor))]
    [InlineData(nameof(FX.ItemState_Shield))]
    [InlineData(PoolMgr.CoinSName)]
    [InlineData(PoolMgr.WaveName)]
    [InlineData(nameof(FX.HumanDropTrail))]
    public void A_missing_template_is_named_in_the_log_once_however_often_it_is_asked_for(string name)
    {
        var ask = Asker(name);

        for (int i = 0; i < 5; i++)
        {
            ask();
            // Gives whatever the request started half a second to play out, so that a late
            // exception also reaches the log.
            Run(0.5f);
        }

        // The quotes are part of the match, so a longer name that contains this one does not
        // count.
        Assert.Single(Host.Logged.Warnings, warning => warning.Contains($"'{name}'"));
        Assert.DoesNotContain(Host.Logged.Entries, entry => entry.Exception != null);
    }

    private Action Asker(string name)
    {
        var boat = StartedPlayer(Vector3.Zero);
        var nowhere = new GameObject("Nowhere").Transform;
        switch (name)
        {
            // This case and the next two take nothing away, because the stage has no effect pools
            // to begin with.
            case nameof(FX.BoatBreak):
                return () => Stage.ShowBoatBreakFx(boat);
            case nameof(FX.HighJumpCursor):
                return () => Assert.Null(Stage.GetFx(FX.HighJumpCursor));
            case nameof(FX.ItemState_Shield):
                return () => MakeEnemy(new Vector3(20, 0, 0)).playState.Set(StageItemType.Shield);
            case PoolMgr.CoinSName:
                // The pool without a template has to be in place before the coins are initialised
                // with the stage.
                Stage.poolMgr.coinS = new ComponentPool<Coin>(0, (GameObject?)null, nowhere, name);
                Coins.Init(Stage);
                return () => Coins.OnDropCoin(3, Vector3.Zero);
            case PoolMgr.WaveName:
                Stage.poolMgr.wave = new ComponentPoolR<Wave>(0, (GameObject?)null, nowhere, name);
                return () => Stage.OnBoatAttake(boat);
            default:
                // The trail is looked up among the loaded effect prefabs, so its entry is removed
                // there and no pool is replaced.
                Game.Instance.res.fxPfbs.Remove(name);
                return () => Stage.SkyDropHuman("0", new Vector3(0, 25, 0));
        }
    }
}
