/*
 * Checks that before consent the back-end client sends its launch request and nothing that carries
 * the player's id. Messages, flushes and direct calls are tried while the privacy dialog is open,
 * then the agree button is tapped and uploads must begin with what is raised from then on. The
 * first test drives a client started by the test, the second the client the game creates itself,
 * pointed at the loopback server through the settings file.
 */
using System.IO;
using Zelvoria.UBDA;

namespace Zelvoria.Tests;

/// <summary>A player who has not agreed to the privacy terms, with a back-end client built over the launched game.</summary>
public sealed class BMSCtrlerPrivacyTests : BackendTest
{
    protected override bool HasAgreedToPrivacy => false;

    /// <summary>
    /// Looked up on each use, because a restart brings a new dialog and an earlier reference would
    /// belong to the run before.
    /// </summary>
    private static PrivacyDialog Dialog => App.World.FindAll<PrivacyDialog>().Single();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Until_the_player_agrees_only_the_launch_request_goes_out_and_what_is_raised_meanwhile_is_dropped(
        bool declinedInAnEarlierRun)
    {
        // Declining must not be remembered as consent: after the restart the same silence is
        // expected.
        if (declinedInAnEarlierRun)
        {
            Host.Tap(Dialog.declineBtn);
            Restart();
            LaunchAndLoad();
        }
        Start();
        SendMessages(12);
        Emit(GameEvent.OnAppHide);
        SendMessages(3, from: 12);
        Emit(GameEvent.OnAppKill);
        // Calls the client's handler directly, so the check doesn't rest on the message bus alone.
        Host.InFrame(() => Ctrl.OnEvent_UBL(new Msg { lv1c = "a", lv2c = "b", lv3c = "c" }));
        Settle();

        Assert.Equal([LaunchPath], Server.Requests.Select(request => request.Path));
        Assert.DoesNotContain(Server.Requests, request => (request.Target + request.Text).Contains("uid-1"));

        Host.Tap(Dialog.agreeBtn);
        // The numbers start at 20 to set these messages apart from 0 to 14, raised before consent.
        // If any of those had been kept, the list below would not start at m20.
        SendMessages(10, from: 20);
        Emit(GameEvent.OnAppHide);
        Assert.True(Host.StepUntil(() => Uploads.Any()));
        Settle();
        // Other messages may share the upload, so only the test's own are compared.
        var sent = Uploads.SelectMany(EntriesOf).Select(entry => entry.act).Where(act => act.StartsWith("Error_Lv2_m"));
        Assert.Equal(Enumerable.Range(20, 10).Select(i => $"Error_Lv2_m{i}"), sent);
    }

    [Fact]
    public void The_launched_game_s_own_client_sends_the_install_id_only_from_the_agreement_on()
    {
        // Written before the restart, so that the relaunched game finds the address when it builds
        // its client.
        File.WriteAllText(DataFolder.File("settings.json"), $"{{\"bms.baseUrl\": \"{Server.BaseUrl}\"}}");
        Restart();
        LaunchAndLoad();
        Host.Run(2);
        Emit(GameEvent.OnAppHide);
        Settle();
        string uid = Game.Instance.data.UID.Value;
        Assert.Equal([LaunchPath], Server.Requests.Select(request => request.Path));
        Assert.DoesNotContain(Server.Requests, request => (request.Target + request.Text).Contains(uid));

        Host.Tap(Dialog.agreeBtn);
        // Raised after consent. Finding it in the same upload as the install id shows that both go
        // out from then on.
        Host.InFrame(() => Game.Instance.data.keyCount.Value = 99);
        Emit(GameEvent.OnAppHide);
        Assert.True(Host.StepUntil(() => Uploads.Any()));
        Assert.Contains("dataChange_keyCount_99", Uploads.Single().Text);
        Assert.Contains(uid, Uploads.Single().Text);
    }
}
