/*
 * Checks which vibrations the player's boat asks for, by putting a recorder in place of the
 * platform's vibration controller and comparing the calls in order. The controller and its switch
 * are static, so they are set before Init is raised.
 */
using Zelvoria.BoatNS;

namespace Zelvoria.Tests.Arena;

public class PlayerFeelTests : ArenaTest
{
    [Fact]
    public void The_player_feels_knock_backs_buffs_that_turn_on_and_its_death()
    {
        var player = MakePlayer(new Vector3(10, 0, 0));
        var felt = new VibrationRecorder();
        (PlatformTools.vc, PlatformTools.isVibrate) = (felt, true);
        Raise(Stage.Event.Init);
        Raise(Stage.Event.Start);

        player.fsm.Break(new Vector3(20, 0, 0), Config.Boat.boatHit);
        Run(Config.Boat.boatHit.time + Step);
        player.playState.Set(StageItemType.Speed);
        // Speed is already on, so this is a refresh with no change of value and must not be felt
        // as a new buff.
        player.playState.Set(StageItemType.Speed);
        player.playState.Set(StageItemType.Shield);
        Run(PlayState.CommonBuffTime + Step);
        player.Dead(null);

        Assert.Equal(["ShortHeavy", "ShortLight", "ShortHeavy", "ShortHeavy", "Long"], felt.Calls);

        // After Dispose the player's buffs must no longer reach the controller. The list is
        // cleared first, so that earlier calls cannot hide a new one.
        Raise(Stage.Event.Dispose);
        felt.Calls.Clear();
        player.playState.Set(StageItemType.Speed);
        Assert.Empty(felt.Calls);
    }

    /// <summary>
    /// Each method records its own name, so a call to the wrong variant changes the list.
    /// </summary>
    private sealed class VibrationRecorder : IVibrateCtrler
    {
        public List<string> Calls { get; } = [];

        public void VibrateLong() => Calls.Add("Long");

        public void VibrateShortLight() => Calls.Add("ShortLight");

        public void VibrateShortHeavy() => Calls.Add("ShortHeavy");

        public void Vibrate() => Calls.Add("Vibrate");

        public void VibrateLongIG() => Calls.Add("LongIG");

        public void VibrateShortLightIG() => Calls.Add("ShortLightIG");

        public void VibrateShortHeavyIG() => Calls.Add("ShortHeavyIG");

        public void VibrateIG() => Calls.Add("IG");
    }
}
