/*
 * Follows coins from the burst of a kill to the payout: how many appear, where they land, who may
 * take them, and how a recall pays. A coin jumps with its collider off, lands and turns it on, and
 * then leaves the list by contact with the player's boat or by a recall; both add to addedValue.
 * Tests read Coins.coins and addedValue, and pass time with Run or Host.Step, since flights only
 * progress with steps.
 */
using System.Linq;

namespace Zelvoria.Tests.Arena;

public class CoinTests : RewardsTest
{
    [Fact]
    public void A_kill_bursts_two_small_coins_per_kill_up_to_six_and_a_big_one_per_kill_past_the_second_up_to_three()
    {
        // Small coins follow min(2 × kill, 6) and big ones kill - 2 held between 0 and 3: the
        // fourth kill gives 6 small and 2 big.
        int[] small = [2, 4, 6, 6, 6, 6], big = [0, 0, 1, 2, 3, 3];
        for (int kill = 1; kill <= 6; kill++)
        {
            // Emptied for each round, so the counts are those of one burst and not a running sum.
            Coins.coins.Clear();
            Coins.OnDropCoin(kill, new Vector3(10, 0, 10));

            // The kill number sits in both tuples only so that a failure shows which kill it was.
            Assert.Equal(
                (kill, small[kill - 1], big[kill - 1]),
                (kill, Coins.coins.Count(c => c.isSmall), Coins.coins.Count(c => !c.isSmall)));
            Assert.All(Coins.coins, c => Assert.Equal(c.isSmall ? SmallValue : BigValue, (int)c.value));
        }
    }

    [Fact]
    public void A_coin_lands_within_its_range_on_the_water_and_a_burst_at_the_rim_stays_in_the_pool()
    {
        // With a reach of 30, a burst at x = 69 would throw many coins over the rim unless their
        // landing points were held inside.
        Coins.OnDropCoin(6, new Vector3(69, 0, 0));
        Assert.All(Coins.coins, c => Assert.True(c.isJumping && !c.cld!.Enabled));
        Run(1.3f);

        Assert.All(Coins.coins, c =>
        {
            var pos = c.Transform.Position;
            Assert.False(c.isJumping);
            Assert.True(c.cld!.Enabled);
            Assert.Equal(0, pos.Y, 3);
            Assert.True(new Vector2(pos.X, pos.Z).Length() <= Pool.radius + 1e-3f, $"{c.Name} at {pos}");
            Assert.True(Vector3.Distance(pos, new Vector3(69, 0, 0)) <= 30.01f);
        });
    }

    [Fact]
    public void The_players_boat_riding_with_a_flying_coin_takes_it_only_on_the_step_it_lands()
    {
        var player = StartedPlayer(new Vector3(0, 0, 0));
        Coins.OnDropCoin(1, new Vector3(0, 0, 0));
        var coin = Coins.coins[0];
        bool takenInFlight = false;

        while (coin.isJumping)
        {
            // Keeps the boat right under the coin on each step, with the height dropped to the
            // water, so only the coin's disabled trigger prevents an early pick-up.
            player.Transform.Position = coin.Transform.Position with { Y = 0 };
            Host.Step();
            takenInFlight |= !Coins.coins.Contains(coin) && coin.isJumping;
        }

        Assert.False(takenInFlight);
        // One more step gives the contact time to register after the loop has seen the landing.
        Host.Step();
        Assert.DoesNotContain(coin, Coins.coins);
        Assert.False(coin.GameObject.ActiveSelf);
        // The first kill bursts two coins, so 3 and not 6 shows that the other one was left alone.
        Assert.Equal(SmallValue, (int)Coins.addedValue);
    }

    [Fact]
    public void An_enemy_boat_drives_over_landed_coins_and_leaves_them()
    {
        var enemy = MakeEnemy(new Vector3(-40, 0, 0));
        // The boat has to be listed before Init and Start are raised, as in StartedPlayer;
        // otherwise the test could pass merely because the enemy never took part.
        Stage.boats.Add(enemy);
        Raise(Stage.Event.Init);
        Raise(Stage.Event.Start);
        Coins.OnDropCoin(1, new Vector3(0, 0, 0));
        Run(1.3f);

        foreach (var coin in Coins.coins)
        {
            enemy.Transform.Position = coin.Transform.Position;
            Run(0.1f);
        }

        Assert.Equal(2, Coins.coins.Count);
        Assert.Equal(0, (int)Coins.addedValue);
    }

    [Fact]
    public void Recalled_coins_count_once_each_whether_the_boat_takes_them_on_the_way_or_they_arrive()
    {
        var player = StartedPlayer(new Vector3(0, 0, 0));
        Coins.OnDropCoin(5, new Vector3(30, 0, 0));
        // For a fifth kill this is 6 × 3 + 3 × 20 = 78.
        int total = Coins.coins.Sum(c => (int)c.value);
        Run(0.4f);

        // Some coins are still landing, trigger off; the recall takes over their flight.
        Coins.OnReclyAllCoin(player.Transform.Position);
        Run(1.5f);

        Assert.Empty(Coins.coins);
        Assert.Equal(total, (int)Coins.addedValue);
        // Extra time in which a coin paid twice would push the sum past the total.
        Run(2);
        Assert.Equal(total, (int)Coins.addedValue);
    }

    [Fact]
    public void A_payout_during_the_recall_collects_the_coins_on_their_way_once_and_leaves_unrecalled_coins_unpaid()
    {
        var player = StartedPlayer(new Vector3(0, 0, 0));
        Coins.OnDropCoin(3, new Vector3(40, 0, 0));
        Run(1.3f);
        Coins.OnReclyAllCoin(player.Transform.Position);
        // Recalled coins stay listed until they arrive, so the sum can still be taken here: 6 × 3
        // + 20 = 38. It must come before the second burst, whose coins are not part of the recall.
        int recalledTotal = Coins.coins.Sum(c => (int)c.value);
        Host.Step();
        Coins.OnDropCoin(1, new Vector3(-40, 0, 0));

        // Pays the coins still on their way at once; the two seconds after it would expose a
        // flight that pays again on arrival.
        Coins.CollectRecalled();
        Run(2);

        Assert.Equal(recalledTotal, (int)Coins.addedValue);
        Assert.Equal(2, Coins.coins.Count);
        Assert.All(Coins.coins, c => Assert.True(c.GameObject.ActiveSelf && !c.isRecalled));
    }

    [Fact]
    public void A_coin_back_in_its_pool_is_named_once_and_comes_out_again_ready_to_jump()
    {
        Coins.OnDropCoin(1, Vector3.Zero);
        var names = Coins.coins.Select(c => c.Name).ToList();
        // Nothing has been recalled yet, so this call takes no coins; the recall on the next line
        // is what sends them back.
        Coins.CollectRecalled();
        Coins.OnReclyAllCoin(Vector3.Zero);
        Run(1);
        Assert.Empty(Coins.coins);

        Coins.OnDropCoin(1, Vector3.Zero);
        // The anchored pattern allows one number only, so a suffix added on each trip through the
        // pool would fail. The names are sorted below because the pool may hand the coins out in
        // another order.
        Assert.All(names, name => Assert.Matches("^CoinS_[0-9]+$", name));
        Assert.Equal(names.Order(), Coins.coins.Select(c => c.Name).Order());
        Assert.All(Coins.coins, c => Assert.True(c.isJumping));
    }
}
