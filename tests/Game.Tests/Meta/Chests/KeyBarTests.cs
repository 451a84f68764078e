/*
 * Checks how the key bar and the big key reflect and change the stored key count, and which final
 * ranking earns a key. The constructor launches the game and shows a host panel holding a bar, a
 * big key and a probe button, so the tests share one starting view. They write keyCount, move the
 * clock through Host and read the slots back, while the probe's tap counter tells whether input
 * gets through.
 */
using Zelvoria.Engine.UI;

namespace Zelvoria.Tests;

public sealed class KeyBarTests : LaunchTest
{
    private const string HostName = "KeyHost";

    public KeyBarTests()
    {
        LaunchAndLoad();
        AddView<KeyHost>(HostName, view =>
        {
            view.bar = view.AddKeyBar().At(0, -300, 400, 120);
            view.bigKey = view.AddBigKey();
            view.button = view.AddButton("Probe", Palette.Water, out _).At(300, 500, 100, 100);
        });
        Ui.ShowPanel(HostName);
    }

    private static Data Saved => Game.Instance.data;

    private static KeyHost View => Ui.GetPanel<KeyHost>(HostName)!;

    [Theory]
    [InlineData(0, "---", false, 0)]
    [InlineData(1, "K--", false, 1)]
    [InlineData(2, "KK-", true, 2)]
    [InlineData(5, "KKK", true, 2)]
    public void The_slots_follow_the_stored_keys_and_the_next_key_never_passes_the_last_slot(
        int keys, string slots, bool isFullInNext, int nextSlot)
    {
        // Two keys already report IsFullInNext, because the next one takes the last of three
        // slots. Five keys exceed the slots, so all three are coloured and GetNextKey stays at
        // index 2.
        Saved.keyCount.Value = keys;
        var bar = View.bar;

        Assert.Equal(3, bar.keySlotsImg.Length);
        Assert.Equal(slots, string.Concat(bar.keySlotsImg.Select(slot => slot.Sprite == bar.colorKeySp ? 'K' : '-')));
        Assert.Equal((isFullInNext, bar.keySlotsImg[nextSlot]), (bar.IsFullInNext(), bar.GetNextKey()));
    }

    [Fact]
    public void The_big_key_blocks_input_adds_its_key_as_it_lands_and_ends_at_one_point_eight_seconds()
    {
        Saved.keyCount.Value = 1;
        var ended = new List<double>();
        var start = App.Time.Now;
        View.bigKey.ShowKey(View.bar.GetNextKey().Transform.Position, () => ended.Add(App.Time.Now - start));

        // The checks straddle the landing: at 1.4 s the count is still 1, at 1.6 s it is 2, and at
        // 2.0 s the end callback has run.
        Host.Run(1.4f);
        Host.Tap(View.button);
        Assert.Equal((1, 0), (Saved.keyCount.Value, View.taps));
        Host.Run(0.2f);
        Assert.Equal(2, Saved.keyCount.Value);
        Assert.Equal(View.bar.colorKeySp, View.bar.keySlotsImg[1].Sprite);
        Host.Run(0.4f);

        Assert.InRange(Assert.Single(ended), 1.75, 1.85);
        Assert.False(View.bigKey.GameObject.ActiveSelf);
        // The same tap that was swallowed at 1.4 s now counts, which proves that the block was
        // lifted and that the button itself works.
        Host.Tap(View.button);
        Assert.Equal(1, View.taps);
    }

    [Fact]
    public void A_key_cut_short_by_its_page_hiding_still_counts_and_leaves_the_input_free()
    {
        Saved.keyCount.Value = 0;
        bool ended = false;
        View.bigKey.ShowKey(View.bar.GetNextKey().Transform.Position, () => ended = true);
        Host.Run(0.5f);

        // Hiding at 0.5 s comes before the landing, so the key must be credited by the hide
        // itself; the end callback stays silent even after two more seconds.
        Ui.HidePanel(HostName);
        Host.Run(2);
        Ui.ShowPanel(HostName);
        Host.Tap(View.button);

        Assert.Equal((1, 1, false), (Saved.keyCount.Value, View.taps, ended));
    }

    [Fact]
    public void Only_a_first_place_for_the_player_shows_the_key()
    {
        StageLaunch.Start(0, 0);
        Host.Run(1);
        var boats = Stage.GetBoatList_FinalRanked();
        var player = Stage.Instance.player;
        // Both contexts keep the other boats in the same order, so only the player's place, first
        // or last, can change the answer.
        var first = new StageEndContext { rankedBoats = [player, .. boats.Where(boat => boat != player)] };
        var second = new StageEndContext { rankedBoats = [.. boats.Where(boat => boat != player), player] };

        Assert.Equal((true, false), (BigKey.IsShowKey(first), BigKey.IsShowKey(second)));
    }

    private sealed class KeyHost : UIPanelBase
    {
        public KeyBar bar = null!;
        public BigKey bigKey = null!;
        public UIButton button = null!;
        public int taps;

        protected override bool useMask => false;

        protected override void OnInit()
        {
            // Needs bar and button to be set already, which the callback given to AddView does.
            bar.Init();
            button.AddClick(() => taps++, this);
        }
    }
}
