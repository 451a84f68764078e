/*
 * Tests the static message bus alone, with no launched game: what a value event, a fixed event and
 * an error put into a message, and how subscribers are called. The constructor subscribes Note,
 * which turns each message into text on arrival, and the tests compare that list. Two tests first
 * unsubscribe it, to change the order of subscribers or to leave none.
 */
using Zelvoria.UBDA;

namespace Zelvoria.Tests;

public sealed class AnalyticsBusTests : GameTest
{
    private readonly List<string> _heard = [];

    public AnalyticsBusTests() => Sender.Listen(true, Note);

    private void Note(Msg msg) =>
        _heard.Add($"{msg.lv1e}_{msg.lv2e}_{msg.lv3e}|{msg.lv1c}_{msg.lv2c}_{msg.lv3c}");

    private enum Kind { Gold }

    /// <summary>
    /// The value becomes its ordinary text: an enum gives its member name, and null gives empty
    /// text instead of failing.
    /// </summary>
    public static TheoryData<object?, string> Values => new()
    {
        { 3, "3" },
        { true, "True" },
        { Kind.Gold, "Gold" },
        { "文本", "文本" },
        { null, "" },
    };

    [Theory]
    [MemberData(nameof(Values))]
    public void A_value_event_sends_the_value_text_as_its_third_key_and_label(object? value, string text)
    {
        new Lv2("page", "into", "页面", "进入").Send(value);
        Assert.Equal($"page_into_{text}|页面_进入_{text}", Assert.Single(_heard));
    }

    [Fact]
    public void Consecutive_sends_of_one_value_event_arrive_with_their_own_values()
    {
        // One definition is sent twice, so a value left over from the first send would show in the
        // second line.
        var lv2 = new Lv2("a", "b", "甲", "乙");
        lv2.Send(1);
        lv2.Send(2);
        Assert.Equal(["a_b_1|甲_乙_1", "a_b_2|甲_乙_2"], _heard);
    }

    [Fact]
    public void A_fixed_event_takes_its_keys_first_and_its_labels_after()
    {
        var lv3 = new Lv3("page", "into", "home", "页面", "进入页面", "主页");
        lv3.Send();
        // Sending the message by hand must give the same text as Send, so a fixed event adds
        // nothing on the way.
        Sender.SendMsg(lv3.msg);
        Assert.Equal(["page_into_home|页面_进入页面_主页", "page_into_home|页面_进入页面_主页"], _heard);
    }

    [Fact]
    public void Errors_have_the_fixed_first_level()
    {
        // With one argument "Error" fills the first two levels; with two, the first argument takes
        // the second level. Keys and labels are the same text.
        Sender.SendError("StageNotStart");
        Sender.SendError("Load", "Missing");
        Assert.Equal(["Error_Error_StageNotStart|Error_Error_StageNotStart", "Error_Load_Missing|Error_Load_Missing"], _heard);
    }

    [Fact]
    public void A_throwing_subscriber_is_logged_and_the_later_ones_still_hear()
    {
        // Note was subscribed by the constructor. Removing it and adding it after Throw puts the
        // failing subscriber first; otherwise the test would pass even if an exception ended the
        // round.
        Sender.Listen(false, Note);
        Sender.Listen(true, Throw);
        Sender.Listen(true, Note);

        Sender.SendError("x");

        Assert.Single(_heard);
        Assert.Contains("broken subscriber", Assert.Single(Host.Logged.Errors));

        static void Throw(Msg _) => throw new InvalidOperationException("broken subscriber");
    }

    [Fact]
    public void A_removed_subscriber_hears_nothing_and_sending_to_none_is_silent()
    {
        Sender.Listen(false, Note);
        new Lv2("a", "b", "c", "d").Send(1);
        new Lv3("a", "b", "c", "d", "e", "f").Send();
        Assert.Empty(_heard);
        Assert.Empty(Host.Logged.Entries);
    }
}
