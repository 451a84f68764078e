/*
 * Drives two debugging aids of the running game through real mouse and keyboard input: the cheat
 * code on the entry scene and the option panel inside a match. The first test prepares the data
 * folder, then checks what the game left in its preference store, its log and its last frame. The
 * second follows the lines that the scene prints as it scrolls and restarts.
 */
using System.Threading;

namespace Zelvoria.Desktop.Tests;

public sealed class DevtoolsTests : WindowTest
{
    private const string Code = "plokmij";

    /// <summary>Points of the entry scene, in the pixels of the 450 × 800 window.</summary>
    private const string CheatArea = "45 755";
    private const string CodeField = "225 388";
    private const string ConfirmButton = "225 466";
    private const string StartButton = "225 710";

    /// <summary>Points of the option panel: its "Restart" button, and the labels' column low and high.</summary>
    private const string RestartButton = "172 34";
    private const string LabelColumnLow = "60 700";
    private const string LabelColumnHigh = "60 150";

    [Fact]
    public void Ten_taps_and_the_code_on_the_entry_scene_start_a_rich_game_with_the_frame_label()
    {
        Directory.CreateDirectory(DataFolder);
        // With two dollar signs only doubled braces interpolate, so the single ones stay as the
        // JSON object's own.
        File.WriteAllText(Path.Combine(DataFolder, "settings.json"), $$"""{ "cheat.code": "{{Code}}" }""");
        var game = StartGame("--devtools", "--seed", "1");
        game.WaitForLine("3 : 使用光照 / System.Boolean");
        Thread.Sleep(500);

        UseWindow($"mousemove --window %1 {CheatArea} click --repeat 10 --delay 120 1");
        Thread.Sleep(500);
        UseWindow($"mousemove --window %1 {CodeField} click 1");
        Thread.Sleep(300);
        Run("xdotool", "type", "--delay", "50", Code);
        UseWindow($"mousemove --window %1 {ConfirmButton} click 1");
        // The stored flag shows that the code was accepted; starting before it appears could begin
        // an ordinary game.
        WaitForStored("OrviskCheat20", "1");
        UseWindow($"mousemove --window %1 {StartButton} click 1");
        game.WaitForLine("[Stopwatch][ResMgr] Totle");
        Thread.Sleep(2000);
        game.Signal("TERM");

        game.AssertExitsWith(0);
        Assert.Equal("9999999999999", Read("gold_Crcy"));
        Assert.Equal("999999", Read("diam_Crcy"));
        // The typed code must not leak into the log file.
        Assert.DoesNotContain(Code, File.ReadAllText(Path.Combine(DataFolder, DesktopLogSink.FileName)));
        AssertNoException(game);
        var label = LastFrame.In(new Rect(Screen.Width / 2, Screen.Height - 40, 120, 30));
        Assert.Contains(label, pixel => pixel.R > 0.9f && pixel.G > 0.9f && pixel.B > 0.9f);
    }

    [Fact]
    public void In_a_match_the_option_rows_scroll_with_a_drag_and_restart_sinks_the_player()
    {
        var game = StartScene("option panel", "--seed", "1");
        game.WaitForLine("option panel shown");
        game.WaitForLine($"scroll {OptionPanelScene.Scroll}");

        // The pointer goes up from 700 to 150 in three moves with pauses between, so that the game
        // sees a drag rather than a jump.
        UseWindow($"mousemove --window %1 {LabelColumnLow} mousedown 1 sleep 0.2 mousemove --window %1 60 500 sleep 0.2 "
            + $"mousemove --window %1 {LabelColumnHigh} sleep 0.2 mouseup 1");
        // The slice skips the seven characters of "scroll ", so "scroll 900" gives 900.
        game.WaitForLine(line => line.StartsWith("scroll ") && int.Parse(line[7..]) > OptionPanelScene.Scroll + 300);
        UseWindow($"mousemove --window %1 {RestartButton} click 1");
        game.WaitForLine("player sunk");
        game.Signal("TERM");

        game.AssertExitsWith(0);
        AssertNoException(game);
    }

    private string Read(string key)
    {
        // A new store on each call reads what the game has written up to then, and its own
        // messages go to memory instead of the game's log.
        using var store = new PreferenceStore(DataFolder, new Logger(new MemoryLogSink()));
        return store.GetString(key);
    }

    private void WaitForStored(string key, string value) => WaitUntil(() => Read(key) == value,
        TimeSpan.FromSeconds(20), TimeSpan.FromMilliseconds(50), () => $"{key} stayed '{Read(key)}'.");
}
