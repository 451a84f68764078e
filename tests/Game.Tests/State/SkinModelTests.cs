/*
 * Checks how boats are unlocked, by money or by a watched video, and which skin is used when the
 * stored one is unknown. The tests run against the full Game instance and collect the callback's
 * answers in _results, so they can tell a refusal (false) from no answer at all.
 */
namespace Zelvoria.Tests;

public sealed class SkinModelTests : GameTest
{
    private readonly Data _data;
    private readonly List<bool> _results = [];

    public SkinModelTests() => _data = Game.Instance.data;

    /// <summary>
    /// The type argument picks the balance, whatever the skin's unlockType says: 1000 diamonds
    /// become 700. The second call must report false and take nothing.
    /// </summary>
    [Theory]
    [InlineData(CurrencyModel.Type.Gold, 300, true, 0)]
    [InlineData(CurrencyModel.Type.Gold, 299, false, 299)]
    [InlineData(CurrencyModel.Type.Diam, 1000, true, 700)]
    public void A_boat_is_paid_for_once_and_only_with_enough_money(
        CurrencyModel.Type type, int money, bool isBought, int left)
    {
        var skin = new SkinJO { name = "Duck", unlockType = Boat.SkinUnlockType.GOLD, unlockValue = 300 };
        var balance = type == CurrencyModel.Type.Gold ? _data.gold : _data.diam;
        balance.Value = money;

        Model.UnlockBoatSkin(skin, _results.Add, type);
        Model.UnlockBoatSkin(skin, _results.Add, type);

        Assert.Equal([isBought, false], _results);
        Assert.Equal((Currency)left, balance.Value);
        // The unlock is read from a new Game.Instance, because _data still belongs to the process
        // that ended.
        Restart();
        Assert.Equal(isBought, Game.Instance.data.unlockBoatSkins["Duck"]);
    }

    [Theory]
    [InlineData(true, AdOutcome.Watched, true)]
    [InlineData(true, AdOutcome.ClosedEarly, false)]
    [InlineData(false, AdOutcome.Watched, false)]
    public void A_video_boat_unlocks_only_after_a_watched_video(bool hasAds, AdOutcome outcome, bool isUnlocked)
    {
        var network = (SimulatedAdNetwork)Host.Ads;
        (network.HasAds, network.ScriptedOutcome) = (hasAds, outcome);
        Host.Step(2);

        Model.UnlockBoatSkin(Model.boat.GetSkinJo("Banana"), _results.Add, CurrencyModel.Type.Gold);
        // The answer comes in a later frame. Without a fully watched video the callback is not
        // called, unlike a refused purchase, which reports false.
        Assert.Empty(_results);
        Host.Run(0.5f);

        Assert.Equal(isUnlocked ? [true] : [], _results);
        Assert.Equal(isUnlocked, _data.unlockBoatSkins["Banana"]);
    }

    [Fact]
    public void A_stored_skin_that_the_table_no_longer_has_gives_the_first_row()
    {
        _data.usingBoatName.Value = "Scrapped";

        Assert.Same(Game.Instance.cfg.boatSkin[0], Model.boat.GetUsingSkinJo());
    }
}
