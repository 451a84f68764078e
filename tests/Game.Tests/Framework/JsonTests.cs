/*
 * Pins the JSON text that records and dictionaries turn into and are read from, both wrapped in an
 * object with the single field "Datas", and requires one family of exceptions for malformed input.
 */
using System.Text.Json;

namespace Zelvoria.Tests;

public sealed class JsonTests
{
    [Fact]
    public void Records_travel_as_their_public_fields_inside_the_envelope()
    {
        string json = JSON.Stringify(new[] { new Row { name = "船 \"1\"", scale = 0.5f } });

        Assert.Equal("""{"Datas":[{"name":"船 \"1\"","scale":0.5}]}""", json);
        Assert.Equal("船 \"1\"", Assert.Single(JSON.Parse<Row[]>(json)).name);
    }

    [Fact]
    public void Absent_fields_keep_their_defaults_and_unknown_names_are_ignored()
    {
        // The row lacks "scale", so it keeps the 1 from its initializer. "Size" does exist on the
        // type, but as a property it is ignored like the unknown "colour" and stays 0.
        var row = JSON.Parse<Row>("""{"Datas":{"name":"a","colour":3,"Size":9}}""");

        Assert.Equal(("a", 1f, 0), (row.name, row.scale, row.Size));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("""{"Datas":null}""")]
    [InlineData("""{"Datas":[{"scale":"big"}]}""")]
    [InlineData("""{"Datas":[""")]
    public void Every_malformed_document_fails_with_the_same_kind_of_error(string json) =>
        Assert.ThrowsAny<JsonException>(() => JSON.Parse<Row[]>(json));

    [Fact]
    public void A_dictionary_travels_as_pairs_and_the_later_of_two_equal_keys_wins()
    {
        Assert.Equal("""{"Datas":[{"key":"a","value":1}]}""", JSON.Stringify(new JsDict<int> { ["a"] = 1 }));
        Assert.Equal("y", JSON.Parse<int, string>("""{"Datas":[{"key":1,"value":"x"},{"key":1,"value":"y"}]}""")[1]);
    }

    /// <summary>
    /// Has one member for each case: public fields that travel, a field marked as not serialized,
    /// and a property, the last two being absent from the text.
    /// </summary>
    private sealed class Row
    {
        public string name = "";
        public float scale = 1;
        [NonSerialized] public int cache = 3;

        public int Size { get; set; }
    }
}
