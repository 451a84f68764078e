/*
 * Checks that the option panel's sound and vibration switches start from the saved settings, and
 * that a tap reaches both the save and the running game and outlives a restart.
 */
namespace Zelvoria.Tests;

public sealed class OptionPanelTests : ShopTest
{
    private static OptionPanel Options => Ui.GetPanel<OptionPanel>(UIName.OptionPanel)!;

    [Fact]
    public void The_switches_show_the_stored_settings_and_store_each_change_at_once()
    {
        LaunchAt(LateEvening);
        // Set before the panel opens and unlike vibration, so swapped switches would show.
        Saved.isSound.Value = false;
        Open(Page.optionBtn);
        Assert.Equal((false, true), (Options.soundTgl.IsOn, Options.vibrateTgl.IsOn));

        Host.Tap(Options.soundTgl);
        Host.Tap(Options.vibrateTgl);

        Assert.Equal((true, false), (Saved.isSound.Value, Saved.isVibrate.Value));
        Assert.Equal((true, false), (Game.Instance.isSound, Game.Instance.isVibrate));
        Restart();
        LaunchAndLoad();
        Assert.Equal((true, false), (Saved.isSound.Value, Saved.isVibrate.Value));
    }
}
