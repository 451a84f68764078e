/*
 * Drives JsRef and JsRef2.Class proxies against the private members of a nested Target, whose
 * count starts at 1 and is shared by the reads, writes and calls within a test.
 */
using System.Reflection;

namespace Zelvoria.Tests;

public sealed class ReflectionTests
{
    private readonly Target _target = new();

    [Fact]
    public void Private_members_are_reached_by_name_and_missing_ones_are_ignored()
    {
        JsRef.field[_target, "count"] = 4;
        JsRef.fp[_target, "Label"] = "boat";
        // Writing an unknown name must not throw; the write is simply dropped.
        JsRef.fp[_target, "missing"] = 1;

        Assert.Equal(4, JsRef.fp[_target, "count"]);
        Assert.Equal("boat", JsRef.fp[_target, "Label"]);
        // Add changes the field and returns it, so the 4 written above plus 2 gives 6.
        Assert.Equal(6, JsRef.method[_target, "Add", [2]]);
        Assert.Null(JsRef.Get(_target, "Label"));
        Assert.Null(JsRef.method[_target, "missing"]);
    }

    [Fact]
    public void A_proxy_picks_an_overload_by_its_types_or_else_the_one_without_parameters()
    {
        var proxy = JsRef2.Class(_target);

        Assert.Equal("none", proxy.Method("Pick").Call());
        Assert.Equal("int 5", proxy.Method("Pick", typeof(int)).Call(5));
        // Math.Abs has several overloads and none without parameters, so a lookup without types
        // has nothing to settle on and throws.
        Assert.Throws<AmbiguousMatchException>(() => JsRef2.Class(typeof(Math)).StaticMethod("Abs"));
        Assert.Throws<NullReferenceException>(() => proxy.Method("missing"));
        Assert.Equal(
            "Overloaded with Method \"Add\" :\nAdd(Int32 more = 1);\n", proxy.GetLog_OverloadedWithMethod("Add"));
    }

    private sealed class Target
    {
        private int count = 1;

        private string Label { get; set; } = "";

        private static string Pick() => "none";

        private static string Pick(int number) => $"int {number}";

        private int Add(int more = 1) => count += more;
    }
}
