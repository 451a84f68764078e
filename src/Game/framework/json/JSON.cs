using System.Linq;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Zelvoria;

/// <summary>
/// The game's JSON documents, each in the envelope <c>{"Datas": value}</c>. Records travel as their public fields,
/// matched by exact name; a field the text lacks keeps its default and a name the record lacks is ignored.
/// </summary>
public static class JSON
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepFieldsOnly } },

        // Keeps Chinese texts and colour tags readable; these documents are never embedded in a web page.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Stringify<T>(T obj) => Stringify(new Packer<T> { Datas = obj });

    public static string Stringify<T>(Packer<T> packer) => JsonSerializer.Serialize(packer, Options);

    /// <summary>Writes a dictionary as an array of key and value records.</summary>
    [OverloadResolutionPriority(1)]
    public static string Stringify<TKey, TValue>(Dictionary<TKey, TValue> dict) where TKey : notnull =>
        Stringify(dict.Select(pair => new DictConver<TKey, TValue> { key = pair.Key, value = pair.Value }).ToArray());

    /// <exception cref="JsonException">The text is not JSON, has another shape or holds no <c>Datas</c>.</exception>
    public static T Parse<T>(string json) =>
        JsonSerializer.Deserialize<Packer<T>>(json, Options) is { Datas: { } datas }
            ? datas
            : throw new JsonException("The document holds no \"Datas\".");

    /// <summary>Reads an array of key and value records; a repeated key keeps its later value.</summary>
    public static Dictionary<TKey, TValue> Parse<TKey, TValue>(string json) where TKey : notnull
    {
        var dict = new Dictionary<TKey, TValue>();
        foreach (var entry in Parse<DictConver<TKey, TValue>[]>(json))
            dict[entry.key] = entry.value;
        return dict;
    }

    private static void KeepFieldsOnly(JsonTypeInfo type)
    {
        for (int i = type.Properties.Count - 1; i >= 0; i--)
        {
            if (type.Properties[i].AttributeProvider is not FieldInfo { IsInitOnly: false } field
                || field.IsDefined(typeof(NonSerializedAttribute)))
                type.Properties.RemoveAt(i);
        }
    }

    public sealed class Packer<T>
    {
        [JsonRequired] public T Datas = default!;
    }

    public sealed class DictConver<TKey, TValue>
    {
        public TKey key = default!;
        public TValue value = default!;
    }
}
