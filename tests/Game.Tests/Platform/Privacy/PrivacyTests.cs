/*
 * Covers the privacy question from launch to stored answer: when the SDK is called, what the
 * dialog writes to the record file, and how a later launch reads it. Further tests measure the
 * dialog's layout in screen coordinates, in both languages, while dragging the text. Anything a
 * launch should read, such as the tutorial step or a stored record, is put in place before Launch.
 */
using System.IO;
using Zelvoria.Engine.UI;

namespace Zelvoria.Tests;

public sealed class PrivacyTests : LaunchTest
{
    /// <summary>
    /// One ask makes exactly these two calls in this order, the constructor and then the show
    /// method, so a second ask would lengthen the list and fail the comparison.
    /// </summary>
    private static readonly string[] AskedOnce =
        [$"{UPACtrler.SdkClass}.<init>(0)", $"{UPACtrler.SdkClass}::{UPACtrler.ShowMethod}(0)"];

    protected override bool HasAgreedToPrivacy => false;

    /// <summary>
    /// Single throws unless exactly one dialog exists. The dialog is there even when it is not
    /// asking, so IsAsking tells the two states apart.
    /// </summary>
    private static PrivacyDialog Dialog => App.World.FindAll<PrivacyDialog>().Single();

    private string StoredFile => Path.Combine(DataFolder.Path, PrivacyRecord.FileName);

    private IEnumerable<string> JavaCalls => Host.Java.Calls.Select(call => call.ToString());

    [Theory]
    [InlineData("")]
    [InlineData("Megre")]
    public void Before_the_tutorial_is_complete_only_the_first_lobby_show_calls_the_sdk(string step)
    {
        App.Prefs.SetString("guideStep_S", step);
        Launch();
        Assert.Empty(Host.Java.Calls);

        // The first frames show the lobby; going to the empty page and back shows it a second
        // time, which must add no further call.
        Host.Run(2);
        Ui.NavigateTo(UIName.EmptyPage);
        Ui.NavigateTo(UIName.MegrePage);

        Assert.Equal(AskedOnce, JavaCalls);
        Assert.True(Dialog.IsAsking);
    }

    [Fact]
    public void A_complete_tutorial_never_calls_the_sdk()
    {
        App.Prefs.SetString("guideStep_S", "AllComplete");
        LaunchAndLoad();

        Assert.Empty(Host.Java.Calls);
        Assert.False(Dialog.IsAsking);
    }

    [Theory]
    [InlineData(true, "agreed", false)]
    [InlineData(false, "declined", true)]
    public void The_answer_is_stored_at_once_and_only_a_decline_is_asked_again(bool agrees, string word, bool asksAgain)
    {
        LaunchAndLoad();
        Host.Tap(agrees ? Dialog.agreeBtn : Dialog.declineBtn);
        Host.Run(1);

        Assert.False(Dialog.IsAsking);
        // The record is one line: the word, a space, a UTC time to the second ending in Z, and a
        // newline.
        Assert.Matches($"^{word} \\d{{4}}-\\d\\d-\\d\\dT\\d\\d:\\d\\d:\\d\\dZ\n$", File.ReadAllText(StoredFile));
        // The record must be the only file whose name starts with "privacy", so saving leaves no
        // temporary copy beside it.
        Assert.Equal([PrivacyRecord.FileName], Directory.GetFiles(DataFolder.Path, "privacy*").Select(Path.GetFileName));

        Restart();
        LaunchAndLoad();
        // The SDK calls are the same for both answers; what was stored decides only whether the
        // dialog asks.
        Assert.Equal(AskedOnce, JavaCalls);
        Assert.Equal(asksAgain, Dialog.IsAsking);
    }

    /// <summary>
    /// A well-formed decline asks again without a warning. A word without a time, or an unknown
    /// word with one, counts as no answer and is warned about.
    /// </summary>
    [Theory]
    [InlineData("agreed 2026-03-01T10:00:00Z", false, false)]
    [InlineData("declined 2026-03-01T10:00:00Z", true, false)]
    [InlineData("agreed", true, true)]
    [InlineData("yes 2026-03-01T10:00:00Z", true, true)]
    [InlineData(null, true, true)]
    public void An_unreadable_answer_is_logged_and_asked_again(string? stored, bool asks, bool warns)
    {
        // A directory in the file's place makes reading it fail, unlike a file that is merely
        // absent.
        if (stored is null)
            Directory.CreateDirectory(StoredFile);
        else
            File.WriteAllText(StoredFile, stored + "\n");
        Launch();
        Host.Run(2);

        Assert.Equal(asks, Dialog.IsAsking);
        Assert.Equal(warns, Host.Logged.Entries.Any(entry =>
            entry.Level == LogLevel.Warning && entry.Message.Contains("[Privacy]")));
        Assert.Empty(Host.Logged.Errors);
    }

    [Theory]
    [InlineData("Zh")]
    [InlineData("En")]
    public void The_whole_text_can_be_read_from_its_first_line_to_its_last(string language)
    {
        LaunchAndLoad(language);
        var text = Dialog.GetComponentInChildren<PrivacyTextScroll>()!.GetComponentInChildren<Text>()!;
        // The template's own text is the Chinese one, so only English may differ from it; this
        // catches a missing translation.
        Assert.Equal(language == "En", text.Value != PrivacyDialogTemplate.Body);
        var window = ((RectTransform)text.Transform.Parent!).ScreenRect;
        // Tests the glyph's position after moving it from the text's space to the screen, where
        // the window's rectangle is measured.
        bool Shows(Glyph glyph) => window.Contains(Vector2.Transform(glyph.Position, text.RectTransform.LocalToScreen));

        Assert.True(Shows(text.Layout.Glyphs[0]), "The first line is not in sight at first.");
        // Ten upward drags of 200 should be more than enough to reach the end.
        for (int i = 0; i < 10; i++)
            Host.Drag(window.Center, window.Center + new Vector2(0, 200));
        Assert.True(Shows(text.Layout.Glyphs[^1]), "The last line cannot be scrolled into sight.");
    }

    [Theory]
    [InlineData("Zh")]
    [InlineData("En")]
    public void The_title_stays_on_one_line_at_the_size_of_the_text_or_larger(string language)
    {
        LaunchAndLoad(language);
        var title = Dialog.GetComponentsInChildren<Text>().Single(label => label.Value == Game.GetText(PrivacyDialogTemplate.Title));
        var body = Dialog.GetComponentInChildren<PrivacyTextScroll>()!.GetComponentInChildren<Text>()!;
        var layout = title.Layout;

        // The laid-out height equals one font size only while the title fits on one line; a
        // wrapped title would be taller.
        Assert.Equal(layout.FontSize, layout.Size.Y);
        Assert.InRange(layout.FontSize, body.Layout.FontSize, float.MaxValue);
    }

    [Theory]
    [InlineData("Zh")]
    [InlineData("En")]
    public void The_window_cuts_between_lines_wherever_the_text_is_and_its_bar_shows_how_far_down_it_is(string language)
    {
        LaunchAndLoad(language);
        var text = Dialog.GetComponentInChildren<PrivacyTextScroll>()!.GetComponentInChildren<Text>()!;
        var window = ((RectTransform)text.Transform.Parent!).ScreenRect;
        var thumb = (RectTransform)Dialog.GetComponentsInChildren<Image>().Single(image => image.Name == "Thumb").Transform;
        var bar = ((RectTransform)thumb.Parent!).ScreenRect;
        // Before any drag the thumb touches the top of its bar; after the last one it must touch
        // the bottom.
        Assert.Equal(bar.Max.Y, thumb.ScreenRect.Max.Y, 0.01f);

        var thumbTops = new List<float>();
        for (int i = 0; i < 12; i++)
        {
            // Taken anew on each pass, because every drag moves the text.
            var toScreen = text.RectTransform.LocalToScreen;
            foreach (var glyph in text.Layout.Glyphs)
            {
                float bottom = Vector2.Transform(glyph.Position, toScreen).Y, top = bottom + text.Layout.FontSize;
                // A line is cut when the edge lies strictly between its bottom and top. The 0.01
                // margin forgives rounding: with the edge at 100, a bottom of 99.995 does not
                // count as cut.
                bool Straddles(float edge) => bottom < edge - 0.01f && top > edge + 0.01f;
                Assert.False(Straddles(window.Min.Y) || Straddles(window.Max.Y), $"The window's edge cuts the line from {bottom} to {top}.");
            }
            thumbTops.Add(thumb.ScreenRect.Max.Y);
            Host.Drag(window.Center, window.Center + new Vector2(0, 90));
        }

        Assert.Equal(bar.Min.Y, thumb.ScreenRect.Min.Y, 0.01f);
        // Compares each reading with the next. Equal ones pass, since drags past the end no longer
        // move the thumb.
        Assert.True(thumbTops.Zip(thumbTops.Skip(1)).All(pair => pair.Second <= pair.First), "The thumb goes back up.");
    }

    [Fact]
    public void A_missing_sdk_class_is_logged_and_the_game_goes_on()
    {
        Launch();
        // The class is removed after the launch but before the frames that show the lobby, which
        // is when the SDK is first called.
        Host.Java.Unregister(UPACtrler.SdkClass);
        Host.Run(2);

        var lines = Host.Logged.Entries.Where(entry => entry.Message.Contains("[UPACtrler][Show]")).ToList();
        // The closing line must follow the error, so a failed call still runs to its end and the
        // lobby stays open.
        Assert.Equal(3, lines.Count);
        Assert.StartsWith("[UPACtrler][Show][error]", lines[1].Message);
        Assert.Contains("ClassNotFoundException", lines[1].Message);
        Assert.Equal(LogLevel.Error, lines[1].Level);
        Assert.StartsWith("[UPACtrler][Show][end]", lines[2].Message);
        Assert.Equal(UIName.MegrePage.ToString(), Ui.curPage!.uiName);
    }
}
