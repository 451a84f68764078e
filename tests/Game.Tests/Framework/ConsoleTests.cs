/*
 * Compares the text that the logging helpers pass to the host's log, blanks and colour tags
 * included, and checks that an exception arrives as the object itself.
 */
namespace Zelvoria.Tests;

public sealed class ConsoleTests : GameTest
{
    [Fact]
    public void Values_are_joined_with_blanks_behind_their_title()
    {
        Console.Log();
        // A null adds no text but keeps the blank before it, so the line ends as "a 1 ".
        Console.Log("a", 1, null);
        Console.Log_R("Hit");
        Console.Log_Mgr("Mgr", 1, 2);

        Assert.Equal(["", "a 1 ", "<color=#ff0000>Hit</color> ", "<color=#ffffff>Mgr</color> 1 2"], Host.Logged.Infos);
    }

    [Fact]
    public void A_colour_tints_the_next_value_of_its_own_line_only()
    {
        var red = new Color(1, 0, 0);
        Console.LogC(red, "hit", 3);
        // Green 0.5 is 127.5 on a scale of 255 and is cut to 7f, not rounded up to 80.
        Console.LogC(red, new Color(0, 0.5f, 0), "x");
        Console.LogC(red);
        Console.LogC("plain");

        Assert.Equal(
            ["<color=#ff0000>hit</color> 3", "<color=#ff0000><color=#007f00>x</color>", "<color=#ff0000>", "plain"],
            Host.Logged.Infos);
    }

    [Fact]
    public void An_exception_is_logged_as_one_with_its_call_stack()
    {
        var failure = Assert.Throws<FormatException>(() => int.Parse("x"));

        Console.Error(failure);

        Assert.Same(failure, Assert.Single(Host.Logged.Entries).Exception);
    }
}
