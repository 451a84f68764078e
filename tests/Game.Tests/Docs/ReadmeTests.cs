using System.Reflection;
using System.Text.RegularExpressions;

namespace Zelvoria.Tests.Docs;

/// <summary>The README is the first thing a new developer trusts; these catch the places where it drifts from the code.</summary>
public sealed class ReadmeTests
{
    private const BindingFlags AnyMember =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance | BindingFlags.FlattenHierarchy;

    private static readonly Type[] CodeTypes =
    [
        .. new[] { typeof(App), typeof(Game), typeof(ReadmeTests) }.SelectMany(type => type.Assembly.GetTypes()),
    ];

    private static string Readme => SourceTree.Read("README.md");

    [Fact]
    public void Every_name_the_section_on_writing_game_code_gives_is_in_the_code()
    {
        var names = CodeNames(Section("Writing game code")).ToList();

        var missing = names.Where(name => !IsInCode(name)).ToList();

        Assert.Contains("Stage.Instance.StartStage", names);
        Assert.Empty(missing);
    }

    [Theory]
    [InlineData("README.md", "xvfb-run", "xvfb")]
    [InlineData("tests/Desktop.Tests/Support/WindowTest.cs", "\"Xvfb\"", "xvfb")]
    [InlineData("tests/Desktop.Tests/Support/WindowTest.cs", "\"xdotool\"", "xdotool")]
    public void The_requirements_name_the_package_of_each_program_that_the_readme_or_the_window_tests_run(
        string user, string program, string package)
    {
        Assert.Contains(program, SourceTree.Read(user.Split('/')));
        Assert.Contains($"`{package}`", Section("Requirements"));
    }

    private static string Section(string heading)
    {
        var match = Regex.Match(Readme, $@"^## {Regex.Escape(heading)}\n(.*?)(?=^## |\z)", RegexOptions.Multiline | RegexOptions.Singleline);
        Assert.True(match.Success, $"The README has no section \"{heading}\".");
        return match.Groups[1].Value;
    }

    // A span that is all one name, such as `ColliderMgr`, `[StaticReset]` or `StageLaunch.Start(row, chapter)`, gives
    // the name; paths, prose and operators start otherwise or go on past it.
    private static IEnumerable<string> CodeNames(string text) =>
        Regex.Matches(text, @"`\[?([A-Z]\w*(?:\.\w+)*)(?:\([^`]*\))?\]?`").Select(match => match.Groups[1].Value);

    // The first part is a type or a member of one; each later part is a member of what the one before gives.
    private static bool IsInCode(string name)
    {
        var parts = name.Split('.');
        var types = CodeTypes.Where(type => type.Name == parts[0] || type.Name == parts[0] + "Attribute").ToList();
        if (types.Count == 0)
            types = [.. CodeTypes.SelectMany(type => MemberTypes(type, parts[0]))];
        foreach (var part in parts.Skip(1))
            types = [.. types.SelectMany(type => MemberTypes(type, part))];
        return types.Count > 0;
    }

    private static IEnumerable<Type> MemberTypes(Type type, string name) =>
        type.GetMember(name, AnyMember).Select(member => member switch
        {
            PropertyInfo property => property.PropertyType,
            FieldInfo field => field.FieldType,
            MethodInfo method => method.ReturnType,
            Type nested => nested,
            _ => typeof(void),
        });
}
