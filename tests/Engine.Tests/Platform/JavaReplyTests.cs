/*
 * Checks replies sent through Host.Java and the arguments that its calls accept. A reply is queued
 * by object name and delivered in the next step, so what happens between the two decides whether
 * it arrives. The last test concerns calls in the other direction and looks at the types of their
 * arguments.
 */
namespace Zelvoria.Engine.Tests;

public sealed class JavaReplyTests : EngineTest
{
    private sealed class Receiver : Behaviour
    {
        public readonly List<string> Heard = [];

        /// <summary>
        /// Private on purpose for these tests: a reply must reach it all the same.
        /// </summary>
        private void OnResult(string message) => Heard.Add(message);

        public void Ping() => Heard.Add("ping");

        public void Boom(string message) => throw new InvalidOperationException(message);
    }

    private Receiver MakeReceiver(string name) => new GameObject(name).AddComponent<Receiver>();

    [Fact]
    public void A_reply_reaches_the_named_object_on_the_next_frame_and_not_before()
    {
        var receiver = MakeReceiver("Listener");
        Host.Java.Reply("Listener", "OnResult", "ok");
        Host.Java.Reply("Listener", "Ping", "ignored");

        Assert.Empty(receiver.Heard);
        Host.Step();

        Assert.Equal(["ok", "ping"], receiver.Heard);
        // Compared by value against a fresh JavaReply, so the record must keep name, method and
        // text as sent.
        Assert.Equal(new JavaReply("Listener", "OnResult", "ok"), Host.Java.Replies[0]);
    }

    [Fact]
    public void A_reply_to_a_renamed_object_or_an_unknown_method_is_lost_with_a_warning()
    {
        var receiver = MakeReceiver("Listener");
        Host.Java.Reply("Listener", "OnResult", "secret-1");
        // The name is looked up at delivery, so the reply queued for the old name finds nobody.
        // The second reply finds the object but no method, which makes two warnings.
        receiver.GameObject.Name = "Listener_Leaving";
        Host.Java.Reply("Listener_Leaving", "Missing", "secret-2");
        Host.Step();

        Assert.Empty(receiver.Heard);
        Assert.Equal(2, Host.Logged.Warnings.Count);
        // The warnings may name the target but must not repeat the text that was sent.
        Assert.DoesNotContain(Host.Logged.Entries, entry => entry.Message.Contains("secret"));
    }

    [Fact]
    public void A_failing_receiver_is_logged_and_later_messages_still_arrive()
    {
        var receiver = MakeReceiver("Listener");
        Host.Java.Reply("Listener", "Boom", "bad");
        Host.Java.Reply("Listener", "OnResult", "after");
        // One step delivers both, so the exception from the first must not end the queue.
        Host.Step();

        Assert.Single(Host.Logged.Errors);
        Assert.Equal(["after"], receiver.Heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Arguments_without_a_Java_counterpart_fail_the_call(bool isStatic)
    {
        Host.Java.Register(new JavaClass("a.B").Static("f", _ => null).Method("f", _ => null));
        // One of each accepted kind, null and arrays included; the test fails if any of them
        // throws.
        var obj = Host.Java.Create("a.B", "text", 1, 2L, 3f, 4.0, true, new[] { 1, 2 }, new[] { "x" }, null);
        object?[] fine = [obj, 'c', (short)1, (sbyte)2];

        if (isStatic)
            obj.CallStatic("f", fine);
        else
            obj.Call("f", fine);
        var refused = Assert.Throws<JavaException>(() =>
            isStatic ? obj.CallStatic("f", 1, new object()) : obj.Call("f", 1, new object()));

        // Arguments are counted from zero: the 1 is argument 0 and the plain object is argument 1.
        Assert.Contains("IllegalArgumentException", refused.Message);
        Assert.Contains("argument 1", refused.Message);
        // The class is registered, so the refusal is due to the argument: first an array of two
        // dimensions, then a decimal.
        Assert.Throws<JavaException>(() => Host.Java.Create("a.B", new int[1, 1]));
        Assert.Throws<JavaException>(() => Host.Java.Create("a.B", 5m));
    }
}
