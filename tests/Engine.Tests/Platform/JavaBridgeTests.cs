/*
 * Checks the bridge that stands in for Java: classes registered with delegates answer calls, and
 * each call is kept in a list. It needs no engine host, so each test simply registers a class,
 * creates an object by name and reads _bridge.Calls.
 */
namespace Zelvoria.Engine.Tests;

public sealed class JavaBridgeTests
{
    private readonly JavaBridge _bridge = new();

    [Fact]
    public void Calls_reach_the_registered_class_and_are_recorded_in_order()
    {
        int value = 0;
        _bridge.Register(new JavaClass("a.B")
            .Static("set", args => value = (int)args[0]!)
            .Method("get", _ => value));

        var obj = _bridge.Create("a.B");
        obj.CallStatic("set", 7);

        Assert.Equal(7, obj.Call("get"));
        // The text tells the kinds apart: a dot before constructors and instance methods, "::"
        // before static ones, then the number of arguments.
        Assert.Equal(
            ["a.B.<init>(0)", "a.B::set(1)", "a.B.get(0)"],
            _bridge.Calls.Select(call => call.ToString()));
    }

    [Fact]
    public void An_unknown_class_or_method_throws_and_is_still_recorded()
    {
        _bridge.Register(new JavaClass("a.B").Method("only", _ => null));

        var missingClass = Assert.Throws<JavaException>(() => _bridge.Create("a.Missing"));
        var obj = _bridge.Create("a.B");
        // "only" is registered as an instance method, so a static call must not find it.
        var missingStatic = Assert.Throws<JavaException>(() => obj.CallStatic("only"));

        Assert.Contains("ClassNotFoundException", missingClass.Message);
        Assert.Contains("NoSuchMethodError", missingStatic.Message);
        // Both failures are in the list, around the one Create that worked.
        Assert.Equal(["a.Missing", "a.B", "a.B"], _bridge.Calls.Select(call => call.ClassName));
        Assert.True(_bridge.Unregister("a.B"));
        Assert.Throws<JavaException>(() => _bridge.Create("a.B"));
    }
}
