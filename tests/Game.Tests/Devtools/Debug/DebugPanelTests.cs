/*
 * Tests the on-screen debug panel, whose root, log text and buttons are reached through static
 * members of DebugPanel. Each test launches the game, shows the panel and steps a frame before it
 * reads the layout or taps. Taps go through the host, so the log lines the panel writes around a
 * callback are part of what is checked.
 */
using Zelvoria.Engine.UI;

namespace Zelvoria.Tests;

public sealed class DebugPanelTests : LaunchTest
{
    /// <summary>
    /// Finds a button by the text inside it. Single throws when no button or more than one has the
    /// label, so labels within a test must be unique.
    /// </summary>
    private static Button ButtonNamed(string label) => DebugPanel.root!.GetComponentsInChildren<Button>()
        .Single(button => button.GetComponentInChildren<Text>()!.Value == label);

    [Fact]
    public void Its_buttons_follow_close_and_clear_and_each_tap_is_logged_around_its_callback()
    {
        LaunchAndLoad();
        var taps = new List<string>();
        DebugPanel.Show(
            new DebugPanel.BtnConfig { name = "Reset", onTap = () => taps.Add("reset") },
            new DebugPanel.BtnConfig { name = "Boom", onTap = () => throw new InvalidOperationException("broken") });
        Host.Step();

        Assert.Equal(["Close", "Clear", "Reset", "Boom"],
            DebugPanel.root!.GetComponentsInChildren<Button>().Select(button => button.GetComponentInChildren<Text>()!.Value));
        Assert.Equal((DebugPanel.RootName, DebugPanel.SortingOrder), (DebugPanel.root.Name, DebugPanel.root.SortingOrder));

        Host.Tap(ButtonNamed("Reset"));
        Host.Tap(ButtonNamed("Boom"));

        Assert.Equal(["reset"], taps);
        string[] lines = DebugPanel.logTxt!.Value.Split('\n');
        Assert.Equal([">>[Btn][Tap]Reset", "<<[Btn][Tap]Reset", ">>[Btn][Tap]Boom"], lines[..3]);
        Assert.StartsWith("[Error]Boom System.InvalidOperationException: broken", lines[3]);
        // The exception may fill several lines, so the closing line is looked for from the end and
        // not at a fixed index.
        Assert.Equal("<<[Btn][Tap]Boom", lines.Last(line => line.Length > 0));
    }

    [Fact]
    public void Close_hides_it_clear_empties_the_log_and_showing_again_keeps_the_first_buttons()
    {
        LaunchAndLoad();
        DebugPanel.Show(new DebugPanel.BtnConfig { name = "A" });
        DebugPanel.Log("hello");
        Host.Step();

        Host.Tap(ButtonNamed("Clear"));
        // The opening ">>" line was logged before the callback emptied the log, so just the
        // closing line of Clear's own tap is left.
        Assert.Equal("<<[Btn][Tap]Clear\n", DebugPanel.logTxt!.Value);
        Host.Tap(ButtonNamed("Close"));
        Assert.False(DebugPanel.root!.GameObject.ActiveSelf);

        DebugPanel.Show(new DebugPanel.BtnConfig { name = "B" });
        Assert.True(DebugPanel.root.GameObject.ActiveSelf);
        // Close, Clear and A make three. The second Show brings the panel back but does not add B.
        Assert.Equal(3, DebugPanel.root.GetComponentsInChildren<Button>().Count);
    }

    [Fact]
    public void A_long_log_shows_every_line_in_order_also_those_logged_while_hidden_and_its_content_holds_them()
    {
        LaunchAndLoad();
        DebugPanel.Show();
        var lines = Enumerable.Range(0, 400).Select(i => "line " + i).ToList();
        // The first 300 lines are logged while the panel is visible and the other 100 while it is
        // hidden; both parts must appear after the next Show.
        foreach (var line in lines[..300])
            DebugPanel.Log(line);
        Host.Step();
        DebugPanel.Hide();
        foreach (var line in lines[300..])
            DebugPanel.Log(line);
        DebugPanel.Show();
        Host.Step();

        var txt = DebugPanel.logTxt!;
        Assert.Equal(string.Concat(lines.Select(line => line + "\n")), txt.Value);
        var content = (RectTransform)txt.Transform.Parent!;
        // The scroll content is one font size taller than the laid-out text. If it did not grow
        // with the log, the last lines could not be scrolled into view.
        Assert.Equal(txt.Layout.Size.Y + txt.FontSize, content.SizeDelta.Y);
        Assert.True(txt.Layout.Size.Y >= lines.Count * txt.FontSize);
    }
}
