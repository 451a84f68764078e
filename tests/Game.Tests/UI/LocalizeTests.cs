/*
 * Checks that a TMPLocalize label shows the text of its key in the chosen language and copes with
 * unknown keys and missing values. AddLabel launches the game in a language and adds a label with
 * a key, and the tests read its text.
 */
namespace Zelvoria.Tests;

public sealed class LocalizeTests : LaunchTest
{
    private const string DayKey = "第{0}天";

    [Theory]
    [InlineData("Zh", DayKey, "第天")]
    [InlineData("En", DayKey, "Day ")]
    [InlineData("En", "no such key", "as in the template")]
    public void A_new_label_shows_its_key_in_the_language_or_keeps_its_text(
        string language, string key, string shown) =>
        Assert.Equal(shown, AddLabel(language, key).text!.Value);

    [Fact]
    public void An_unknown_key_keeps_the_last_text_with_the_new_values_and_too_few_values_are_logged()
    {
        var label = AddLabel("Zh", "");
        label.ShowWithKey(DayKey, "3");
        Assert.Equal("第3天", label.text!.Value);

        // The unknown key leaves the last template, "第{0}天", in place, and the new value goes into
        // that.
        label.ShowWithKey("no such key", "4");
        Assert.Equal("第4天", label.text.Value);

        label.ShowWithKey(DayKey);
        Assert.Contains(DayKey, Assert.Single(Host.Logged.Errors));
    }

    private TMPLocalize AddLabel(string language, string key)
    {
        Launch(language);
        // The key is set while the component is being added. The first test calls nothing more, so
        // the label must look up its text by itself.
        return Ui.root.AddLabel("Label", 30, Color.White, "as in the template").GameObject
            .AddComponent<TMPLocalize>(label => label.key = key);
    }
}
