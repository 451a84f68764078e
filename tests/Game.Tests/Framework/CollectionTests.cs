/*
 * Pins how dictionary keys given as enum values or integers become text, and what the lenient
 * collections return for an entry they lack.
 */
namespace Zelvoria.Tests;

public sealed class CollectionTests
{
    private enum Letter
    {
        A,
        B,
    }

    [Fact]
    public void Enumeration_keys_are_names_and_integer_keys_are_digits()
    {
        var dict = JsDict<string>.CreateFormEnum<Letter>(name => name.ToLowerInvariant());
        Assert.Throws<KeyNotFoundException>(() => dict[1]);

        // The integer becomes the key "1" and does not meet Letter.B, whose number is also 1,
        // because that one is filed under "B".
        dict[1] = "one";

        Assert.Equal(["A", "B", "1"], dict.Keys);
        Assert.Equal("b", dict[Letter.B]);
    }

    [Fact]
    public void The_forgiving_collections_read_what_is_not_there_as_null()
    {
        var dict = new JsDictP<string> { [Letter.A] = "a" };
        var array = new JsArray<string> { "first" };

        Assert.Equal(("a", null, null, null), (dict["A"], dict["x"], dict[0], dict[Letter.B]));
        Assert.Equal(("first", null), (array[0], array[1]));
        Assert.Throws<ArgumentOutOfRangeException>(() => array[-1]);
    }
}
