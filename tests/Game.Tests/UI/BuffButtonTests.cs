/*
 * Checks a button that starts a 600-second buff, counts it down and switches its effect on and
 * off. LaunchWithButton wires the button to callbacks that write to _calls, and the tests move the
 * wall clock, show, hide or tap the button, and compare the record.
 */
namespace Zelvoria.Tests;

public sealed class BuffButtonTests : LaunchTest
{
    private readonly List<string> _calls = [];
    private LSCDBtn _button;

    public BuffButtonTests() => _button = LaunchWithButton();

    [Fact]
    public void A_running_buff_is_counted_down_after_a_relaunch_and_is_not_granted_again()
    {
        _button.Show();
        Host.Tap(_button.btn);
        Assert.Equal(["asked", "start"], _calls);

        // Ten of 600 seconds gone leave 590, which gives "9:50" and a fill of 590/600. The third
        // call is the effect starting again after the relaunch; a new grant would have added a
        // second "asked".
        Host.WallClock.Advance(TimeSpan.FromSeconds(10));
        Restart();
        _button = LaunchWithButton();
        _button.Show();
        Host.Tap(_button.btn);

        Assert.Equal((true, "9:50", 590 / 600f), (_button.mask.ActiveSelf, _button.txt.Value, _button.img.FillAmount));
        Assert.Equal(["asked", "start", "start"], _calls);
    }

    [Fact]
    public void In_its_last_second_the_buff_still_runs_and_it_ends_on_the_next_tick()
    {
        _button.SetBuff();
        // With exactly 600 seconds gone the buff still counts as running at "0:00". Show adds no
        // second "start", and the stop waits for the next tick.
        Host.WallClock.Advance(TimeSpan.FromSeconds(600));
        _button.Show();
        Assert.Equal("0:00", _button.txt.Value);

        Host.Run(1);

        Assert.Equal(["start", "stop"], _calls);
        Assert.False(_button.mask.ActiveSelf);
    }

    /// <summary>
    /// After 100 seconds the buff still has 500 left, so showing starts the effect again. After 700
    /// it has run out, and nothing follows the stop.
    /// </summary>
    [Theory]
    [InlineData(100, "start stop start")]
    [InlineData(700, "start stop")]
    public void Hiding_stops_the_effect_and_showing_restarts_it_only_while_the_buff_runs(
        int secondsBeforeHide, string calls)
    {
        _button.StartCD();
        Host.WallClock.Advance(TimeSpan.FromSeconds(secondsBeforeHide));

        _button.Hide();
        _button.Show();
        Host.Step(frameTime: 500);

        Assert.Equal(calls, string.Join(' ', _calls));
    }

    private LSCDBtn LaunchWithButton()
    {
        LaunchAndLoad();
        var btn = Ui.curPage!.AddButton("Buff", Palette.Sun, out var caption).At(0, 0, 200, 100);
        var cover = btn.AddImage("Cover", null);
        var button = btn.GameObject.AddComponent<LSCDBtn>();
        (button.btn, button.txt, button.img, button.mask) = (btn, caption, cover, cover.GameObject);
        button.SetCallBack(() => _calls.Add("start"), () => _calls.Add("stop"));
        // The timer lives in the game's data under "test", so a button built after Restart finds
        // the time still running. The request callback grants the buff at once by calling StartCD.
        button.Init(new LSTimer(Game.Instance.data.timerDict, "test", 600), () =>
        {
            _calls.Add("asked");
            button.StartCD();
        });
        return button;
    }
}
