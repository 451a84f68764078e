/*
 * Runs whole launches against a loopback server and checks which requests reach it, first with no
 * address stored and then with the server's own. LaunchWith writes the settings file before it
 * restarts, so the launch under test reads it. The second test follows one session through its
 * configuration request, then an upload from a full buffer, one from losing focus and one from
 * quitting.
 */
using System.IO;
using Zelvoria.UBDASubCtrlers;

namespace Zelvoria.Tests;

/// <summary>The game as launched, with and without a back-end address in its settings.</summary>
public sealed class BackendWiringTests : LaunchTest, IDisposable
{
    private readonly LoopbackServer _server = new();

    /// <summary>
    /// The class lists IDisposable again, so an interface call lands here even though the base
    /// method is only hidden; the base must therefore be called by hand.
    /// </summary>
    public new void Dispose()
    {
        _server.Dispose();
        base.Dispose();
    }

    private IEnumerable<LoopbackServer.Recorded> Uploads =>
        _server.Requests.Where(request => request.Path == BMSCtrler.SAVE_OP_DATA);

    private void LaunchWith(string? baseUrl)
    {
        if (baseUrl is not null)
            File.WriteAllText(DataFolder.File("settings.json"), $"{{\"bms.baseUrl\": \"{baseUrl}\"}}");
        Restart();
        Launch();
    }

    [Fact]
    public void Without_an_address_the_launch_makes_no_client_and_says_once_that_uploads_are_off()
    {
        LaunchWith(null);
        Host.Run(2);

        Assert.Null(Game.Instance.ubda.bms);
        Assert.Single(Host.Logged.Entries, entry => entry.Message.Contains("uploads are off"));
        Assert.Empty(_server.Requests);
    }

    [Fact]
    public void With_an_address_the_game_fetches_its_configuration_once_and_uploads_what_it_sends()
    {
        LaunchWith(_server.BaseUrl);
        Host.Run(2);
        var bms = Game.Instance.ubda.bms;
        Assert.NotNull(bms);
        Assert.True(Host.StepUntil(() => _server.Requests.Count == 1));
        Assert.Equal("/common/config/info?version=1.6.4&app_name=zelvoria_ios", _server.Requests[0].Target);

        // The lobby's first show and the rest of the launch have sent a few already.
        int buffered = bms.cacheCount;
        // At least one message must be waiting, and fewer than the limit, or the first upload
        // would already have gone.
        Assert.InRange(buffered, 1, BMSCtrler.MAX_CACHE_COUNT - 1);
        Host.InFrame(() =>
        {
            // Counting on from the buffered number takes the total two past the limit, enough for
            // one upload and not for a second.
            for (int i = buffered; i < BMSCtrler.MAX_CACHE_COUNT + 2; i++)
                Game.Instance.data.keyCount.Value = i;
        });
        Assert.True(Host.StepUntil(() => Uploads.Count() == 1));
        Assert.Contains("dataChange_keyCount_", Uploads.Single().Text);

        Host.SetFocused(false);
        Assert.True(Host.StepUntil(() => Uploads.Count() == 2));
        Host.SetFocused(true);
        // Gives the closing upload something new to carry.
        Host.InFrame(() => Game.Instance.data.keyCount.Value = 99);
        // Closing returns once the last body has been written; the frames have stopped by then.
        Host.Quit();
        Assert.True(System.Threading.SpinWait.SpinUntil(() => Uploads.Count() == 3, 2000));
        Assert.Contains("dataChange_keyCount_99", Uploads.Last().Text);
        Assert.Equal(1, _server.Requests.Count(request => request.Path == BMSCtrler.LAUNCH_CONFIG));
    }
}
