/*
 * Checks how settings are read from a JSON file and what happens when it is absent, malformed or
 * too large. Load writes the text into a temporary folder and builds Settings on it; the tests
 * then compare values and the exact log messages, since problems are logged and not thrown.
 */
using System.IO;

namespace Zelvoria.Engine.Tests;

public sealed class SettingsTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly MemoryLogSink _logged = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Without_a_file_every_setting_has_its_default()
    {
        var settings = new Settings(_folder.Path, new Logger(_logged));

        Assert.Equal("fallback", settings.GetText("key", "fallback"));
        Assert.Empty(settings.GetTexts("key"));
        Assert.Empty(_logged.Entries);
    }

    [Fact]
    public void Texts_numbers_and_lists_are_read_and_an_unusable_entry_is_named()
    {
        // The comment and the trailing comma are accepted, and numbers are read as text. An object
        // is no usable value, so its key is logged but its content is not.
        var settings = Load("""{ "key": "abc", /* note */ "id": 5012345, "ids": ["1", 2], "odd": {"a": "secret"}, }""");

        Assert.Equal("abc", settings.GetText("key"));
        Assert.Equal("5012345", settings.GetText("id"));
        Assert.Equal(["1", "2"], settings.GetTexts("ids"));
        Assert.Equal("", settings.GetText("odd"));
        Assert.EndsWith("ignored: odd.", Assert.Single(_logged.Errors));
    }

    [Theory]
    [InlineData("{ \"key\": \"abc\",\n \"other\": topsecret }", "is not valid JSON (line 2)")]
    [InlineData("""{ "key": "abc", "other": "\ud800" }""", "cannot be read")]
    [InlineData("", "is not valid JSON (line 1)")]
    [InlineData("[\"topsecret\"]", "must hold one JSON object")]
    public void A_malformed_file_is_reported_without_quoting_it_and_the_defaults_apply(string text, string problem)
    {
        // The valid 'key' entry in the first two texts is dropped as well: one fault discards the
        // whole file.
        Assert.Equal("", Load(text).GetText("key"));
        Assert.Equal([$"{_folder.File(Settings.FileName)} {problem}; the default settings apply."], _logged.Errors);
    }

    [Theory]
    [InlineData(Settings.MaxFileSize, "abc")]
    [InlineData(Settings.MaxFileSize + 1, "")]
    public void A_file_above_one_mebibyte_is_not_read_and_the_defaults_apply(int size, string expected)
    {
        const string start = """{ "key": "abc", "pad": " """;
        // The 3 subtracted are the closing quote, space and brace. The text is ASCII and written
        // without a byte order mark, so its length in characters is the file size in bytes.
        var settings = Load(start + new string('x', size - start.Length - 3) + "\" }");

        Assert.Equal((size, expected), (new FileInfo(_folder.File(Settings.FileName)).Length, settings.GetText("key")));
        string tooLarge = $"is too large ({size} bytes, at most {Settings.MaxFileSize}); the default settings apply.";
        // A file of exactly the maximum size is still read and logs nothing; one byte more is
        // refused.
        Assert.Equal(expected == "" ? [$"{_folder.File(Settings.FileName)} {tooLarge}"] : [], _logged.Errors);
    }

    private Settings Load(string text)
    {
        File.WriteAllText(_folder.File(Settings.FileName), text);
        return new Settings(_folder.Path, new Logger(_logged));
    }
}
