/*
 * Converts a vector field of the pose table to and from a JSON object, token by token. A wrong
 * shape raises JsonException, which PoseData's checked parsing turns into a TableException.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zelvoria;

/// <summary>Reads and writes a vector as <c>{"x":…,"y":…,"z":…}</c>, the form the pose table is written in.</summary>
internal sealed class Vector3Json : JsonConverter<Vector3>
{
    public override Vector3 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartObject)
            throw new JsonException("A vector must be an object with the numbers x, y and z.");
        var vector = Vector3.Zero;
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            string? name = reader.GetString();
            reader.Read();
            if (reader.TokenType != JsonTokenType.Number)
                throw new JsonException($"The vector's \"{name}\" must be a number.");
            float value = reader.GetSingle();
            // Names match by exact case. Another name's number is skipped, a missing axis stays 0
            // and a repeated one keeps its last value: x 1 then x 2 gives (2, 0, 0).
            switch (name)
            {
                case "x": vector.X = value; break;
                case "y": vector.Y = value; break;
                case "z": vector.Z = value; break;
            }
        }
        // A converter has to leave the reader on its object's closing brace, or the serializer
        // rejects the read.
        if (reader.TokenType != JsonTokenType.EndObject)
            throw new JsonException("A vector object is not closed.");
        return vector;
    }

    public override void Write(Utf8JsonWriter writer, Vector3 value, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        writer.WriteNumber("x", value.X);
        writer.WriteNumber("y", value.Y);
        writer.WriteNumber("z", value.Z);
        writer.WriteEndObject();
    }
}
