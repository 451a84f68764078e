/*
 * Drives the cheat control through its taps, its code field and its stored answer. BuildCheat
 * writes the code setting, restarts the game and assembles a small control by hand; the tests then
 * call OnClickCheat and Confirm directly instead of tapping the screen. The answer lives both in
 * the static CheatControl.IsCheat and in the preferences, so the tests look at both places.
 */
using System.IO;
using Zelvoria.Engine.UI;

namespace Zelvoria.Tests;

public sealed class CheatControlTests : GameTest
{
    private const string Code = "qwertyu";

    /// <summary>
    /// Writes the setting before Restart so that the restarted game reads it; null deletes the file
    /// to give the case without a setting. The step afterwards lets the new component run a frame
    /// before a test uses it.
    /// </summary>
    private CheatControl BuildCheat(string? setting)
    {
        string path = Path.Combine(DataFolder.Path, Settings.FileName);
        if (setting is null)
            File.Delete(path);
        else
            File.WriteAllText(path, $$"""{ "cheat.code": "{{setting}}" }""");
        Restart();
        var holder = new GameObject("cheat");
        var panel = new GameObject("panel", holder.Transform);
        var field = RectTransform.Create("field", panel.Transform).GameObject.AddComponent<InputField>();
        var cheat = holder.AddComponent<CheatControl>(cheat => (cheat.parent, cheat.inputField) = (panel, field));
        Host.Step();
        return cheat;
    }

    [Fact]
    public void Ten_taps_within_five_seconds_show_the_code_field_and_nine_do_not()
    {
        var cheat = BuildCheat(Code);
        var shown = new List<bool>();

        // Nine taps 0.5 s apart, then the window ends at 5 s and ten taps in a fresh one; more taps change nothing.
        for (int tap = 0; tap < 9; tap++)
            TapAndWait(0.5f);
        shown.Add(cheat.parent!.ActiveSelf);
        // The nine taps took 4.5 s, so this second carries the clock to 5.5 s, past the first
        // window. The next ten taps span 3.6 s from first to last and fit in one window.
        Host.Run(1);
        for (int tap = 0; tap < 10; tap++)
            TapAndWait(0.4f);
        shown.Add(cheat.parent.ActiveSelf);
        TapAndWait(0.4f);
        shown.Add(cheat.parent.ActiveSelf);

        Assert.Equal([false, true, true], shown);

        void TapAndWait(float seconds)
        {
            cheat.OnClickCheat();
            Host.Run(seconds);
        }
    }

    /// <summary>
    /// The second case differs from the code by one capital letter, and the third is an empty
    /// field. Both store "0", so a refusal is written down as well.
    /// </summary>
    [Theory]
    [InlineData(Code, true, "1")]
    [InlineData("Qwertyu", false, "0")]
    [InlineData("", false, "0")]
    public void Confirming_compares_the_code_exactly_stores_the_answer_and_hides_the_control(
        string typed, bool isCheat, string stored)
    {
        var cheat = BuildCheat(Code);
        cheat.inputField!.Value = typed;

        cheat.Confirm();
        Host.Step();

        Assert.Equal((isCheat, stored), (CheatControl.IsCheat, App.Prefs.GetString(CheatControl.CheatStr)));
        Assert.False(cheat.GameObject.ActiveSelf);
        // Clearing the static flag first means that SetCheatState can bring the answer back only
        // from what was stored.
        CheatControl.IsCheat = false;
        CheatControl.SetCheatState();
        Assert.Equal(isCheat, CheatControl.IsCheat);
    }

    /// <summary>
    /// Covers no setting, one that is too short, one in capitals and one with a digit.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("abc")]
    [InlineData("ABCDEFG")]
    [InlineData("abcdef1")]
    public void Without_a_usable_code_setting_the_taps_do_nothing_and_one_line_names_the_key_but_not_the_value(
        string? setting)
    {
        var cheat = BuildCheat(setting);

        for (int tap = 0; tap < 12; tap++)
            cheat.OnClickCheat();
        Host.Step();
        // Types the setting itself, so a refusal shows that an unusable code is rejected even when
        // the input matches it.
        cheat.inputField!.Value = setting ?? "";
        cheat.Confirm();

        Assert.False(cheat.parent!.ActiveSelf);
        Assert.False(CheatControl.IsCheat);
        var lines = Host.Logged.Entries.Where(entry => entry.Message.Contains(CheatCodeSetting.Key)).ToList();
        Assert.Single(lines);
        if (setting is { Length: > 0 })
            Assert.DoesNotContain(setting, lines[0].Message);
    }
}
