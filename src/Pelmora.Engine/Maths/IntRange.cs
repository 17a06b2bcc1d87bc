/*
 * Holds an inclusive pair of whole numbers that can test a value, pick one at random, and travel
 * through JSON as a two-element array by way of its nested converter.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pelmora.Engine;

/// <summary>The whole numbers from X to Y, both included; <c>[x, y]</c> in JSON.</summary>
[JsonConverter(typeof(Converter))]
public readonly record struct IntRange(int X, int Y)
{
    public bool Contains(int value) => value >= X && value <= Y;

    /// <summary>
    /// Next leaves out its upper bound, hence the + 1. Max keeps a reversed range legal: (5, 3)
    /// becomes Next(5, 6) and gives 5.
    /// </summary>
    public int Pick(Random random) => random.Next(X, Math.Max(X, Y) + 1);

    public sealed class Converter : JsonConverter<IntRange>
    {
        public override IntRange Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            // ParseValue takes in the whole value, so the reader ends on its last token, as the
            // serializer demands of a converter.
            var pair = JsonElement.ParseValue(ref reader);
            if (pair.ValueKind != JsonValueKind.Array || pair.GetArrayLength() != 2)
                throw new JsonException("A range is two whole numbers: [from, to].");
            return new IntRange(pair[0].GetInt32(), pair[1].GetInt32());
        }

        /// <summary>
        /// Raw text keeps the pair on one line even when the writer indents.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, IntRange value, JsonSerializerOptions options) =>
            writer.WriteRawValue($"[{value.X}, {value.Y}]");
    }
}
