/*
 * Checks how a text reply finds a method by object name and method name. Replies queued through
 * Host.Java wait for the next frame, while JavaReplies.SendMessage delivers at once and returns
 * whether a receiver was found.
 */
namespace Zelvoria.Engine.Tests;

public sealed class JavaRepliesTests : EngineTest
{
    [Fact]
    public void A_reply_reaches_the_named_object_on_the_next_frame_with_or_without_its_text()
    {
        var receiver = new GameObject("Receiver").AddComponent<Receiver>();

        Host.Java.Reply("Receiver", "OnText", "done");
        // OnNothing takes no parameter, so it is called and the text is left out.
        Host.Java.Reply("Receiver", "OnNothing", "dropped");
        Assert.Empty(receiver.Heard);
        Host.Step();

        Assert.Equal(["done", "nothing"], receiver.Heard);
    }

    /// <summary>
    /// OnTwo exists but takes two strings; with one text to give, it counts as missing and gets the
    /// same log line.
    /// </summary>
    [Theory]
    [InlineData("Elsewhere", "OnText", "no receiver named Elsewhere")]
    [InlineData("Receiver", "OnMissing", "Receiver has no method OnMissing")]
    [InlineData("Receiver", "OnTwo", "Receiver has no method OnTwo")]
    public void A_reply_that_finds_no_receiver_is_lost_with_a_line_in_the_log(string name, string method, string line)
    {
        var receiver = new GameObject("Receiver").AddComponent<Receiver>();

        Assert.False(JavaReplies.SendMessage(name, method, "x"));

        Assert.Empty(receiver.Heard);
        Assert.Contains(Host.Logged.Entries, entry => entry.Message.Contains(line));
    }

    [Fact]
    public void A_receiver_that_throws_is_logged_and_the_others_still_hear()
    {
        var holder = new GameObject("Receiver");
        holder.AddComponent<Thrower>();
        var receiver = holder.AddComponent<Receiver>();

        // Thrower was added first, so its exception comes before Receiver's turn. The result is
        // still true, because a method was found even though one failed.
        Assert.True(JavaReplies.SendMessage("Receiver", "OnText", "still"));

        Assert.Equal(["still"], receiver.Heard);
        Assert.Single(Host.Logged.Errors);
    }

    private sealed class Receiver : Behaviour
    {
        public List<string> Heard { get; } = [];

        public void OnText(string text) => Heard.Add(text);

        public void OnNothing() => Heard.Add("nothing");

        public void OnTwo(string a, string b) => Heard.Add(a + b);
    }

    private sealed class Thrower : Behaviour
    {
        public void OnText(string text) => throw new InvalidOperationException("broken receiver");
    }
}
