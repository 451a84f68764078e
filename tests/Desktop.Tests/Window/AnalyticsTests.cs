/*
 * Runs the game for a fixed number of frames and checks its configuration request and its uploads
 * against a loopback server. The server's address reaches the game through a settings file in the
 * data folder, so UseBackEnd has to come before Play. Each test waits for the game to exit before
 * it looks at the log or the recorded requests, so the batch sent on closing is included.
 */
using System.Diagnostics;
using System.Text.Json;
using System.Threading.Tasks;

namespace Zelvoria.Desktop.Tests;

public sealed class AnalyticsTests : WindowTest
{
    private const string LaunchTarget = "/common/config/info?version=1.6.4&app_name=zelvoria_ios";
    private const string UploadPath = "/common/user_op/save_op_data";

    private ChildProcess Play(int frames) =>
        StartGame("--frames", frames.ToString(), "--dt", "0.02", "--fps", "0", "--seed", "1");

    private void UseBackEnd(string baseUrl)
    {
        Directory.CreateDirectory(DataFolder);
        File.WriteAllText(Path.Combine(DataFolder, "settings.json"), $"{{\"bms.baseUrl\": \"{baseUrl}\"}}");
    }

    [Fact]
    public void Without_an_address_the_game_says_once_that_uploads_are_off()
    {
        var game = Play(150);
        game.AssertExitsWith(0);

        Assert.Single(game.Lines, line => line.Contains("uploads are off"));
        AssertNoException(game);
    }

    [Fact]
    public void With_an_address_the_game_fetches_its_configuration_once_and_uploads_on_close()
    {
        using var server = new LoopbackServer();
        UseBackEnd(server.BaseUrl);

        var game = Play(200);
        game.AssertExitsWith(0);

        // Comparing the whole list of GET targets also fails on a second fetch or on any other
        // GET.
        Assert.Equal([LaunchTarget], server.Requests.Where(request => request.Method == "GET").Select(r => r.Target));
        var uploads = server.Requests.Where(request => request.Path == UploadPath).ToList();
        Assert.NotEmpty(uploads);
        var acts = uploads.SelectMany(Acts).ToList();
        Assert.Contains("page_into_megre", acts);
        // Only the last upload may differ from ten entries: 23 entries would arrive as 10, 10 and
        // 3.
        Assert.All(uploads.SkipLast(1), upload => Assert.Equal(10, Acts(upload).Count));
        Assert.DoesNotContain(game.Lines, line => line.Contains("uploads are off"));
        AssertNoException(game);
    }

    [Fact]
    public void A_back_end_that_never_answers_holds_up_neither_the_frames_nor_the_close()
    {
        using var server = new LoopbackServer();
        // This task is never completed, so every request is recorded but stays without a reply.
        var never = new TaskCompletionSource<LoopbackServer.Reply>();
        server.Answer = _ => never.Task;
        UseBackEnd(server.BaseUrl);

        // The clock covers the start of the program, all 200 frames and the close, so a wait for a
        // reply in any of them counts towards the limit.
        var clock = Stopwatch.StartNew();
        var game = Play(200);
        game.AssertExitsWith(0);

        // The closing batch is written before the game ends; only the replies are never seen.
        Assert.Contains(server.Requests, request => request.Path == UploadPath);
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(20), $"The run took {clock.Elapsed}.");
        AssertNoException(game);
    }

    private static List<string> Acts(LoopbackServer.Recorded upload)
    {
        // Takes everything after the marker as JSON, so d_data has to be the last field of the
        // body and its text unescaped.
        string batch = upload.Text[(upload.Text.IndexOf("&d_data=", StringComparison.Ordinal) + "&d_data=".Length)..];
        using var entries = JsonDocument.Parse(batch);
        // The list is filled before the document is disposed, since its elements cannot be read
        // afterwards.
        return [.. entries.RootElement.EnumerateArray().Select(entry => entry.GetProperty("act").GetString()!)];
    }
}
