namespace Zelvoria.Tests;

/// <summary>The music, effects and vibrations of the launched game.</summary>
public sealed class GameFeedbackTests : LaunchTest
{
    private static Data Saved => Game.Instance.data;

    [Fact]
    public void Nothing_sounds_until_loading_ends_and_then_the_lobby_music_starts()
    {
        Launch();
        Saved.gold.Value += 1;
        Saved.isSound.Value = false;
        Saved.isSound.Value = true;
        Assert.Empty(Host.Heard.Played);

        Host.Run(2);

        Assert.Equal(["Megre"], Host.Heard.Played);
        Assert.Same(Saved.isSound, AudioSourceSwitch.isSound);
        Assert.Empty(Host.Logged.Errors);
    }

    [Fact]
    public void The_music_follows_the_place_and_the_sound_switch()
    {
        LaunchAndLoad();
        (Action Change, string? Music)[] steps =
        [
            (() => Saved.isStage.Value = true, "Common"),
            (() => Saved.isStage.Value = false, "Megre"),
            (() => Saved.isSound.Value = false, null),
            (() => Saved.isStage.Value = true, null),
            (() => Saved.isSound.Value = true, "Common"),
        ];

        foreach (var (change, music) in steps)
        {
            change();
            Assert.Equal(music, Host.Heard.Music);
        }
    }

    [Fact]
    public void Switches_saved_as_off_hold_from_the_next_launch_on()
    {
        Launch();
        Saved.isSound.Value = Saved.isVibrate.Value = false;
        Restart();
        LaunchAndLoad();

        Saved.gold.Value += 1;
        TapButton(Game.UIBtnStyle.Vibrate | Game.UIBtnStyle.SE0);

        Assert.Empty(Host.Heard.Played);
        Assert.Empty(Host.Vibrator.Counts);
    }

    [Fact]
    public void Every_real_change_of_gold_chimes_and_asks_for_a_light_vibration()
    {
        LaunchAndLoad();
        var vibrations = CallRecorder.Create(out IVibrateCtrler recorder);
        PlatformTools.InitVibrate(recorder);

        Saved.gold.Value += 10;
        Saved.gold.Value += 0;
        Saved.gold.Value -= 3;

        Assert.Equal(["Megre", "GetCoinUI", "GetCoinUI"], Host.Heard.Played);
        Assert.Equal(["VibrateShortLightIG()", "VibrateShortLightIG()"], vibrations);
    }

    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(1, 1, false)]
    [InlineData(2, 0, true)]
    [InlineData(3, 1, true)]
    public void A_tap_gives_the_feedback_of_the_buttons_style(int style, int vibrations, bool clicks)
    {
        LaunchAndLoad();

        TapButton(style);

        Assert.Equal(vibrations, Host.Vibrator.Counts.GetValueOrDefault("VibrateShortHeavy"));
        Assert.Equal(clicks, Host.Heard.Played.Contains("PlayBtn"));
    }

    [Fact]
    public void The_device_vibrates_for_all_but_the_short_in_game_kinds_and_only_while_switched_on()
    {
        Launch();
        foreach (bool isOn in new[] { true, false })
        {
            Saved.isVibrate.Value = isOn;
            foreach (var kind in typeof(IVibrateCtrler).GetMethods())
                typeof(PlatformTools).GetMethod(kind.Name)!.Invoke(null, null);
        }

        Assert.Equal(
            ["Vibrate", "VibrateIG", "VibrateLong", "VibrateLongIG", "VibrateShortHeavy", "VibrateShortLight"],
            Host.Vibrator.Counts.Keys.Order());
        Assert.All(Host.Vibrator.Counts.Values, count => Assert.Equal(1, count));
    }

    private static void TapButton(int style)
    {
        var button = Ui.root.AddButton("Button", Color.White, out _);
        button.AddClick(() => { }, style);
        button.EnumTouch();
    }
}
