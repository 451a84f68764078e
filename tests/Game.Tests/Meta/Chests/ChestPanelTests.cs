/*
 * Plays through the bonus room of nine chests, from entering with some keys to leaving it. Enter
 * sets the saved keys and shows the room with a callback that counts hides; Open taps a chest and
 * waits for the key to land; Controls tells which buttons are visible. The room switches between
 * its states a delay after the last key is used, so tests run Host on before reading them. Later
 * tests cover prizes, interrupted flights and how the room and chest models look.
 */
using Zelvoria.Engine.UI;

namespace Zelvoria.Tests;

public sealed class ChestPanelTests : LaunchTest
{
    // A key's flight into its chest, then a little more.
    private const float Flight = 1.2f;

    /// <summary>
    /// Counts calls of the callback given to the room, which must run once for each time it closes.
    /// </summary>
    private int _hides;

    public ChestPanelTests() => LaunchAndLoad();

    /// <summary>
    /// Looked up on each use, so it is valid only after the room has been shown.
    /// </summary>
    private static ChestPanel Room => Ui.GetPanel<ChestPanel>(UIName.ChestPanel)!;

    private static Data Saved => Game.Instance.data;

    private static List<ChestItem> Chests =>
        [.. Room.itemRoot.GetComponentsInChildren<ChestItem>().Where(chest => chest.GameObject.ActiveSelf)];

    /// <summary>
    /// The keys are set before the panel is shown, so the room opens in the state that matches
    /// them.
    /// </summary>
    private void Enter(int keys)
    {
        Saved.keyCount.Value = keys;
        Ui.ShowPanel(UIName.ChestPanel, (Action)(() => _hides++));
    }

    private void Open(int index)
    {
        Host.Tap(Chests[index].btn);
        Host.Run(Flight);
    }

    /// <summary>
    /// Joins the names of the visible controls in a fixed order, so one string also proves that the
    /// others are hidden.
    /// </summary>
    private static string Controls() => string.Join(",", new (string Name, GameObject Control)[]
    {
        ("bar", Room.keyBar.GameObject), ("video", Room.adBtn.GameObject),
        ("giveUp", Room.giveUpBtn.GameObject), ("close", Room.closeBtn.GameObject),
    }.Where(control => control.Control.ActiveSelf).Select(control => control.Name));

    [Fact]
    public void Three_keys_open_three_chests_then_a_video_refills_them_to_three_and_the_ninth_leaves_only_the_close_button()
    {
        Enter(3);
        Assert.Equal((9, "bar"), (Chests.Count, Controls()));

        for (int i = 0; i < 3; i++)
            Open(i);
        // The third key is gone, but the offer of a video appears only after the delay.
        Assert.Equal("bar", Controls());
        Host.Run(ChestPanel.UpdateStateDelay);
        Assert.Equal((ChestPanel.State.HasNoKey, "video,giveUp"), (Room.state, Controls()));

        Host.AdNetwork.ScriptedOutcome = AdOutcome.Watched;
        for (int round = 0; round < 2; round++)
        {
            Host.Tap(Room.adBtn);
            Host.Run(0.5f);
            Assert.Equal((3, "bar"), (Saved.keyCount.Value, Controls()));
            // Continues with chests that are still shut: 3 to 5 in the first round, 6 to 8 in the
            // second.
            for (int i = 0; i < 3; i++)
                Open(3 * round + 3 + i);
            Host.Run(ChestPanel.UpdateStateDelay);
        }

        Assert.Equal((ChestPanel.State.AllOpen, "close", 9), (Room.state, Controls(), Room.chestOpened));
        Host.Tap(Room.closeBtn);
        Assert.Equal((false, 1), (Room.GameObject.ActiveSelf, _hides));
        Assert.Null(ChestPanel.Instance);
    }

    /// <summary>
    /// With 4 keys the room runs dry after chests 4 and 7 and ends with one key left; with 12 it
    /// ends with three left and without a video. Leftover keys must not keep it from finishing.
    /// </summary>
    [Theory]
    [InlineData(4)]
    [InlineData(12)]
    public void More_keys_than_slots_still_end_with_the_close_button_after_the_ninth_chest(int keys)
    {
        Enter(keys);
        Host.AdNetwork.ScriptedOutcome = AdOutcome.Watched;
        for (int i = 0; i < 9; i++)
        {
            if (Room.state == ChestPanel.State.HasNoKey)
            {
                Host.Tap(Room.adBtn);
                Host.Run(0.5f);
            }
            Open(i);
            // Only the last key starts a change to HasNoKey, and the loop has to wait for it
            // before it can ask for the video.
            if (Saved.keyCount.Value == 0)
                Host.Run(ChestPanel.UpdateStateDelay);
        }
        Host.Run(ChestPanel.UpdateStateDelay);

        Assert.Equal((ChestPanel.State.AllOpen, "close"), (Room.state, Controls()));
        Assert.All(Chests, chest => Assert.True(chest.isOpened));
    }

    /// <summary>
    /// 59 is the last draw of the first row and 60 the first of the next. A draw of 100 lies beyond
    /// the sum of the weights and falls back to coins.
    /// </summary>
    [Theory]
    [InlineData(0, ChestPanel.Prize.Type.CoinIcon)]
    [InlineData(59, ChestPanel.Prize.Type.CoinIcon)]
    [InlineData(60, ChestPanel.Prize.Type.BuffSpeedIcon)]
    [InlineData(70, ChestPanel.Prize.Type.BuffShieldIcon)]
    [InlineData(89, ChestPanel.Prize.Type.BuffHumanUpIcon)]
    [InlineData(99, ChestPanel.Prize.Type.BuffSuperHitIcon)]
    [InlineData(100, ChestPanel.Prize.Type.CoinIcon)]
    public void A_draw_picks_the_row_whose_running_sum_of_weights_holds_it(int r, ChestPanel.Prize.Type type)
    {
        Enter(0);
        Assert.Equal(type, Room.GetPrize(r).type);
    }

    [Fact]
    public void Gold_is_paid_at_once_and_shown_on_its_icon_and_a_buff_restarts_its_timer_from_now()
    {
        // The lobby's own income would count in.
        MegreMode.Mgr.Instance.ctrler.Stop();
        Enter(2);
        var gold = Saved.gold.Value;
        ForcePrize(ChestPanel.Prize.Type.CoinIcon);
        Open(0);
        var paid = Saved.gold.Value - gold;
        var profit = MegreMode.Mgr.Instance.model.totleProfit.Value;
        // The payment is random, between 2.25 and 2.75 times the total profit; the 1 on each side
        // allows for rounding.
        Assert.InRange((double)paid, (double)profit * 2.25 - 1, (double)profit * 2.75 + 1);
        Assert.Equal(paid.ToUnitString(), Chests[0].content.GetComponentInChildren<Engine.UI.Text>()!.Value);

        var speed = Saved.lsBuff.itemSpeed;
        speed.Set();
        // Lets part of the running buff pass, so that a passTime of 0 proves a restart and not
        // just an untouched timer.
        Host.WallClock.Advance(TimeSpan.FromSeconds(50));
        ForcePrize(ChestPanel.Prize.Type.BuffSpeedIcon);
        Open(1);
        Assert.Equal(0, speed.passTime);
    }

    [Fact]
    public void Without_a_key_a_chest_shakes_and_stays_shut_and_an_opened_chest_ignores_taps()
    {
        Enter(1);
        // No time passes between the three taps. The first spends the only key at once, so the
        // second tap on that chest is ignored and the other chest is refused while the key is
        // still in the air.
        Host.Tap(Chests[0].btn);
        Host.Tap(Chests[0].btn);
        Host.Tap(Chests[1].btn);
        Host.Run(Flight);

        Assert.Equal((1, 0), (Room.chestOpened, Saved.keyCount.Value));
        Assert.False(Chests[1].isOpened);
        Assert.Equal(ChestItem.ShakeClip, Chests[1].anmn.Current?.Name);
        Assert.Equal(ChestItem.OpenClip, Chests[0].anmn.Current?.Name);
    }

    [Fact]
    public void A_second_chest_tapped_while_a_key_flies_opens_too()
    {
        Enter(2);
        Host.Tap(Chests[0].btn);
        // Well within the first key's flight, so two keys are under way together.
        Host.Run(0.2f);
        Host.Tap(Chests[1].btn);
        Host.Run(Flight);

        // One child in the content means the chest received exactly one prize.
        Assert.Equal([true, true], Chests.Take(2).Select(chest => chest.content.ChildCount == 1));
    }

    [Fact]
    public void A_video_closed_early_leaves_the_room_out_of_keys_and_giving_up_closes_it_once()
    {
        Enter(0);
        Assert.Equal("video,giveUp", Controls());
        Host.AdNetwork.ScriptedOutcome = AdOutcome.ClosedEarly;
        Host.Tap(Room.adBtn);
        Host.Run(0.5f);
        Assert.Equal((0, "video,giveUp"), (Saved.keyCount.Value, Controls()));

        Host.Tap(Room.giveUpBtn);
        Host.Run(0.1f);
        Assert.Equal((false, 1), (Room.GameObject.ActiveSelf, _hides));
        Assert.Empty(Host.Logged.Errors);
    }

    /// <summary>
    /// Hiding settles a key in flight at once, so a spent key is not lost. Nothing left over from
    /// it may act on the closed room or show up when it is entered again.
    /// </summary>
    [Fact]
    public void A_key_in_the_air_when_the_room_hides_is_paid_at_once_and_the_room_shown_again_starts_afresh()
    {
        Enter(2);
        Open(0);
        Host.Tap(Chests[1].btn);
        var gold = Saved.gold.Value;
        // The weights change after the tap, so the gold expected below relies on the prize being
        // drawn later than the tap, when the room hides.
        ForcePrize(ChestPanel.Prize.Type.CoinIcon);
        Ui.HidePanel(UIName.ChestPanel);
        Assert.True(Saved.gold.Value > gold);
        // Runs past the moments when the key would have landed and the state would have changed,
        // to catch callbacks that outlive the room.
        Host.Run(Flight + ChestPanel.UpdateStateDelay);
        Assert.Empty(Host.Logged.Errors);

        Enter(1);
        Assert.Equal((9, 0), (Chests.Count, Chests.Count(chest => chest.isOpened || chest.content.ChildCount > 0)));
    }

    [Fact]
    public void The_view_beneath_is_dimmed_by_the_mask_around_the_room_and_hidden_between_its_chests()
    {
        Enter(3);
        var mask = Room.mask!;
        Assert.Equal((0, Color.Black.WithAlpha(0.6f), Screen.Bounds), (mask.Transform.SiblingIndex, mask.Color, mask.RectTransform.ScreenRect));

        // What lies beneath shows through each of the room's grounds that span the whole grid in turn.
        var grid = Room.itemRoot.ScreenRect;
        // Multiplies what each covering image lets through, in hierarchy order, up to the first
        // image inside the chest grid. An image with an alpha of 0.6 alone lets 0.4 through, so
        // further grounds are needed to get below 0.05.
        float through = Room.GetComponentsInChildren<Image>()
            .TakeWhile(image => !image.Transform.IsChildOf(Room.itemRoot))
            .Where(image => image.RectTransform.ScreenRect.Intersect(grid) == grid)
            .Aggregate(1f, (left, image) => left * (1 - image.Color.A));
        Assert.InRange(through, 0, 0.05f);
    }

    [Fact]
    public void An_opened_chest_shows_its_dark_hollow_under_the_prize_where_a_closed_one_shows_its_lid()
    {
        Enter(1);
        Open(0);
        // Gives the opening animation time to finish before the model is measured.
        Host.Run(1);

        var (closedPart, _) = SeenFromAbove(Chests[1].anmn.Transform);
        var (openPart, openColor) = SeenFromAbove(Chests[0].anmn.Transform);
        Assert.Equal(("Lid", "Body"), (closedPart, openPart));
        Assert.True(openColor.R + openColor.G + openColor.B < 0.6f, $"The opening shows {openColor}.");

        // Swung up behind the chest, not down into it.
        Assert.True(Points(Chests[0].anmn.Transform).Max(point => point.Y) > Points(Chests[1].anmn.Transform).Max(point => point.Y) + 0.5f);
    }

    [Fact]
    public void Data_that_is_not_a_callback_is_logged_and_the_room_still_works()
    {
        Saved.keyCount.Value = 1;
        Ui.ShowPanel(UIName.ChestPanel, 5);
        Assert.Single(Host.Logged.Errors);
        Open(0);
        Assert.Equal(1, Room.chestOpened);
    }

    /// <summary>The part of a chest model, and its colour, that a look straight down on the chest's middle meets first.</summary>
    private static (string Part, Color Color) SeenFromAbove(Transform model)
    {
        var seen = (Height: float.MinValue, Part: "", Color: default(Color));
        foreach (var part in model.GetComponentsInChildren<MeshRenderer>())
        {
            var vertices = part.Mesh!.Vertices.ToArray();
            // Corners are taken in the model's space, where the vertical axis runs through x = 0
            // and z = 0.
            var points = Points(model, part);
            foreach (var face in part.Mesh.Indices.ToArray().Chunk(3))
            {
                var (a, b, c) = (points[face[0]], points[face[1]], points[face[2]]);
                // Each corner's weight is twice the signed area of the triangle formed by the
                // middle and the other two corners.
                var weights = new Vector3(Cross(b, c), Cross(c, a), Cross(a, b));
                float sum = weights.X + weights.Y + weights.Z;
                // A sum near zero means the face is seen edge-on and would divide by zero.
                // Dividing by the sum also makes the winding irrelevant, and the middle lies
                // inside when no weight is negative; the small tolerance keeps faces whose edge
                // runs through the middle.
                if (MathF.Abs(sum) < 1e-6f || !Vector3.GreaterThanOrEqualAll(weights / sum, new Vector3(-1e-4f)))
                    continue;
                // The height of the face at the middle is the weighted mean of its corners:
                // heights 1, 1 and 4 with weights 0.25, 0.25 and 0.5 give 2.5.
                float height = Vector3.Dot(weights / sum, new Vector3(a.Y, b.Y, c.Y));
                if (height > seen.Height)
                    seen = (height, part.GameObject.Name, vertices[face[0]].Color);
            }
        }
        return (seen.Part, seen.Color);

        // Twice the area that two corners span with the middle, seen from above.
        static float Cross(Vector3 from, Vector3 to) => from.X * to.Z - from.Z * to.X;
    }

    /// <summary>The corners of a model's parts, or of one part, in the model's own space.</summary>
    private static Vector3[] Points(Transform model, MeshRenderer? only = null) =>
        [.. (only is null ? model.GetComponentsInChildren<MeshRenderer>() : [only]).SelectMany(part => part.Mesh!.Vertices.ToArray()
            .Select(vertex => model.InverseTransformPoint(part.Transform.TransformPoint(vertex.Position))))];

    /// <summary>
    /// Gives the wanted prize the whole weight of 100, so a draw from 0 to 99 lands on it. It
    /// changes the table of the room now shown, so call it after Enter.
    /// </summary>
    private static void ForcePrize(ChestPanel.Prize.Type type)
    {
        foreach (var prize in Room.prizes)
            prize.ratio = prize.type == type ? 100 : 0;
    }
}
