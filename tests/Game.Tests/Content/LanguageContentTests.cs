using System.IO;
using System.Text.RegularExpressions;

namespace Zelvoria.Tests;

public sealed class LanguageContentTests : GameTest
{
    private const string Chinese = @"\p{IsCJKUnifiedIdeographs}";

    private readonly LanguageJO[] _rows;

    public LanguageContentTests() => _rows = JsonTable.ReadRows<LanguageJO>("Zh");

    private IEnumerable<string> Keys => _rows.Select(row => row.key);

    [Fact]
    public void Keys_are_unique() => Assert.Distinct(Keys);

    [Fact]
    public void Every_text_has_an_English_value_with_the_same_placeholders_and_tags() => Assert.All(_rows, row =>
    {
        Assert.NotEqual("", row.value);
        Assert.DoesNotMatch(Chinese, row.value);
        Assert.Equal(Markup(row.key), Markup(row.value));
    });

    [Fact]
    public void Every_chapter_text_is_a_key() => Assert.Empty(
        new ConfigData().mapJO.SelectMany(map => new[] { map.title, map.info }).Except(["", .. Keys]));

    // Most texts reach the table indirectly (toasts, labels, tips), so every Chinese literal is taken for a display
    // text. Sprite names and analytics labels are the two kinds that are not.
    [Fact]
    public void Every_Chinese_literal_in_the_game_is_a_key()
    {
        string[] literals =
        [
            .. Directory.EnumerateFiles(Path.Combine(SourceTree.Root, "src", "Game"), "*.cs", SearchOption.AllDirectories)
                .Where(file => !file.Contains("/platform/analytics/"))
                .SelectMany(File.ReadLines)
                .Where(line => !Regex.IsMatch(line, @"^\s*//|""(Switch|Image)/"))
                .SelectMany(line => Regex.Matches(line, @"""((?:[^""\\]|\\.)*)"""))
                .Select(match => match.Groups[1].Value)
                .Where(literal => Regex.IsMatch(literal, Chinese)),
        ];

        Assert.NotEmpty(literals);
        Assert.Empty(literals.Select(Regex.Unescape).Except(Keys));
    }

    private static IEnumerable<string> Markup(string text) =>
        Regex.Matches(text, @"\{\d\}|<[^>]+>|#\d").Select(match => match.Value).Order();
}
