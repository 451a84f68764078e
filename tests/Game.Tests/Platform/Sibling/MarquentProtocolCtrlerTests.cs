/*
 * Checks how MarquentProtocolCtrler works with a sibling module that it finds through a function
 * from type name to type. The tests pass no function, one giving well-formed types, or one giving
 * types with wrong or failing members. Leaving hands the player's balances and switches to the
 * sibling's statics, and returning reads the balances back into the saved data.
 */
namespace Zelvoria.Tests;

public sealed class MarquentProtocolCtrlerTests : LaunchTest
{
    private static Data Saved => Game.Instance.data;

    /// <summary>
    /// The statics are shared between tests and are reset first: the constructor already writes the
    /// user's id, which a later reset would wipe.
    /// </summary>
    private MarquentProtocolCtrler Bridge(Func<string, Type?>? sibling)
    {
        SiblingTypes.Reset();
        return new MarquentProtocolCtrler(Saved, sibling);
    }

    private void LaunchWithBalances(long gold, long diamonds)
    {
        LaunchAndLoad();
        Saved.gold.Value = gold;
        Saved.diam.Value = diamonds;
    }

    [Fact]
    public void Without_the_sibling_leaving_and_returning_only_move_the_stored_flags()
    {
        LaunchWithBalances(1200, 30);
        var bridge = Bridge(null);

        bridge.OnLeave();
        Assert.Equal((true, true), (Saved.isLeavingToMarquent.Value, Saved.firstJumpMarquent.Value));
        bridge.SetHelicopterHumanCount(4);
        bridge.OnReturn();

        Assert.False(bridge.hasMarquent);
        // Level 1 is the answer when no sibling can give one; the well-formed sibling gives 7.
        Assert.Equal(1, bridge.GetLv());
        Assert.False(Saved.isLeavingToMarquent.Value);
        Assert.Equal(((Currency)1200, (Currency)30), (Saved.gold.Value, Saved.diam.Value));
        Assert.Empty(Host.Logged.Warnings);
    }

    [Fact]
    public void The_sibling_is_handed_the_player_on_leaving_and_its_balances_come_back_on_return()
    {
        LaunchWithBalances(1200, 30);
        Saved.isSound.Value = false;
        var bridge = Bridge(SiblingTypes.Sound);
        Assert.Equal((true, 7), (bridge.hasMarquent, bridge.GetLv()));
        Assert.Equal(Saved.UID.Value, SiblingTypes.GoodOfZelvo.UserID);

        bridge.SetHelicopterHumanCount(12);
        bridge.OnLeave();
        Assert.Equal((1200ul, 30ul), (SiblingTypes.GoodTranslateManager.Coins, SiblingTypes.GoodTranslateManager.Diamonds));
        // Reset left both switches false, so the true for vibration can only have come from the
        // bridge.
        Assert.Equal((12, false, true), (SiblingTypes.GoodOfZelvo.HumanCountOnFeiji, SiblingTypes.GoodOfZelvo.isSound,
            SiblingTypes.GoodOfZelvo.isVibrate));

        (SiblingTypes.GoodTranslateManager.Coins, SiblingTypes.GoodTranslateManager.Diamonds) = (5000, 2);
        // The sibling's balances were changed as if the player had earned and spent there, and the
        // return must take them over.
        bridge.OnReturn();

        Assert.Equal(((Currency)5000, (Currency)2), (Saved.gold.Value, Saved.diam.Value));
        Assert.False(Saved.isLeavingToMarquent.Value);
    }

    [Fact]
    public void A_launch_during_a_visit_clears_the_flag_and_keeps_the_stored_balances()
    {
        LaunchWithBalances(1200, 30);
        Saved.isLeavingToMarquent.Value = true;
        // The sibling now holds 0 and 0, so reading it back here would wipe the stored 1200 and
        // 30.
        SiblingTypes.Reset();

        // A fresh process: the sibling's statics hold nothing of this player's.
        var bridge = new MarquentProtocolCtrler(Saved, SiblingTypes.Sound);

        Assert.False(Saved.isLeavingToMarquent.Value);
        Assert.False(bridge.isLeave);
        Assert.Equal(((Currency)1200, (Currency)30), (Saved.gold.Value, Saved.diam.Value));
    }

    [Fact]
    public void Members_of_other_types_count_as_none_and_failing_writes_are_told_without_their_values()
    {
        LaunchWithBalances(1200, 30);
        var bridge = Bridge(SiblingTypes.Odd);

        bridge.SetHelicopterHumanCount(3);
        bridge.OnLeave();
        bridge.OnReturn();

        Assert.True(bridge.hasMarquent);
        Assert.Equal(1, bridge.GetLv());
        Assert.Equal(((Currency)1200, (Currency)30), (Saved.gold.Value, Saved.diam.Value));
        Assert.Equal(5, SiblingTypes.OddTranslateManager.Coins);
        // One warning for each member: UserID, HumanCountOnFeiji and Coins refuse a value of
        // another type, the setter of isSound throws, and Diamonds throws when read back. The null
        // level adds none.
        Assert.Equal(5, Host.Logged.Warnings.Count);
        Assert.All(new[] { "UserID", "HumanCountOnFeiji", "Coins", "Diamonds", "isSound" },
            member => Assert.Contains(Host.Logged.Warnings, line => line.Contains(member)));
        Assert.DoesNotContain(Host.Logged.Warnings, line => line.Contains(Saved.UID.Value) || line.Contains("1200"));
        Assert.Empty(Host.Logged.Errors);
    }
}
