/*
 * Stores a Dictionary as an object holding a list of entry objects. The factory builds one typed
 * converter per dictionary type, and that converter hands keys and values to the converters in the
 * options, so a map inside a map comes back through here. Reading refuses an entry whose key or
 * value is missing or null, and a key that repeats. Faults leave as SaveFault with a position,
 * which SaveFault.Locate turns into a line and a path.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace KvGame;

/// <summary>Writes a map as a list of key and value pairs, in the order the keys were added.</summary>
internal sealed class SaveMapConverter : JsonConverterFactory
{
    /// <summary>
    /// Written as it stands, since the camel case policy does not reach names written by hand.
    /// NullMembers and SaveShape look for this same name, so all three must agree on the shape.
    /// </summary>
    public const string Entries = "_serializedList";
    public const string Key = "Key";
    public const string Value = "Value";
    public const string NoKey = "An entry of a map has no key.";
    public const string NoValue = "An entry of a map has no value.";

    /// <summary>
    /// Matches Dictionary itself only, not a class derived from it or an interface it implements.
    /// </summary>
    public override bool CanConvert(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>);

    public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(Converter<,>).MakeGenericType(type.GetGenericArguments()))!;

    // Read entry by entry and member by member, on the reader of the whole file, so that a fault is placed where the
    // file has it.
    private sealed class Converter<TKey, TValue> : JsonConverter<Dictionary<TKey, TValue>> where TKey : notnull
    {
        public override Dictionary<TKey, TValue> Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            try
            {
                return ReadMap(ref reader, options);
            }
            catch (JsonException fault)
            {
                // A SaveFault from a nested map passes through unchanged, so the innermost
                // position is kept.
                throw SaveFault.Near(reader.TokenStartIndex, fault);
            }
        }

        private static Dictionary<TKey, TValue> ReadMap(ref Utf8JsonReader reader, JsonSerializerOptions options)
        {
            Expect(ref reader, JsonTokenType.StartObject, $"A map is an object that holds \"{Entries}\".");
            // A map without the list reads as empty, not as a fault.
            var map = new Dictionary<TKey, TValue>();
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var isEntries = reader.ValueTextEquals(Entries);
                reader.Read();
                if (!isEntries)
                {
                    // Skip ends on the last token of the unknown value, so the loop's next Read
                    // lands on the following member.
                    reader.Skip();
                    continue;
                }

                Expect(ref reader, JsonTokenType.StartArray, $"\"{Entries}\" is a list.");
                while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
                {
                    var (key, value) = ReadEntry(ref reader, options);
                    // TryAdd makes a repeated key a fault, where the indexer would let the later
                    // entry replace the earlier one.
                    if (!map.TryAdd(key, value))
                        throw new JsonException($"The key \"{key}\" occurs twice in one map.");
                }
            }

            return map;
        }

        public override void Write(Utf8JsonWriter writer, Dictionary<TKey, TValue> map, JsonSerializerOptions options)
        {
            writer.WriteStartObject();
            writer.WriteStartArray(Entries);
            foreach (var (key, value) in map)
            {
                writer.WriteStartObject();
                writer.WritePropertyName(Key);
                JsonSerializer.Serialize(writer, key, options);
                writer.WritePropertyName(Value);
                // A null text goes out as "" through SaveTextConverter, so it passes the null
                // check when read back.
                JsonSerializer.Serialize(writer, value, options);
                writer.WriteEndObject();
            }
            writer.WriteEndArray();
            writer.WriteEndObject();
        }

        private static (TKey Key, TValue Value) ReadEntry(ref Utf8JsonReader reader, JsonSerializerOptions options)
        {
            Expect(ref reader, JsonTokenType.StartObject, $"An entry of a map is an object with a \"{Key}\" and a \"{Value}\".");
            var (key, value) = (default(TKey), default(TValue));
            // The flags are needed because a default can be a real value: a key of 0 looks the
            // same as no key.
            var (hasKey, hasValue) = (false, false);
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                // Both names are compared before the next Read, which moves the reader from the
                // name to its value.
                var (isKey, isValue) = (reader.ValueTextEquals(Key), reader.ValueTextEquals(Value));
                reader.Read();
                if (isKey)
                    (key, hasKey) = (ReadPresent<TKey>(ref reader, options, NoKey), true);
                else if (isValue)
                    (value, hasValue) = (ReadPresent<TValue>(ref reader, options, NoValue), true);
                else
                    reader.Skip();
            }

            // A missing key is told first: {} gives NoKey, and an entry with only a key gives
            // NoValue.
            return hasKey && hasValue ? (key!, value!) : throw new JsonException(hasKey ? NoValue : NoKey);
        }

        /// <summary>
        /// Calls the converter on this same reader, so token positions still count from the start
        /// of the file when a nested value fails. Null is refused both as a token and as the
        /// converter's result.
        /// </summary>
        private static T ReadPresent<T>(ref Utf8JsonReader reader, JsonSerializerOptions options, string missing) =>
            reader.TokenType == JsonTokenType.Null
                ? throw new JsonException(missing)
                : ((JsonConverter<T>)options.GetConverter(typeof(T))).Read(ref reader, typeof(T), options)
                    ?? throw new JsonException(missing);

        private static void Expect(ref Utf8JsonReader reader, JsonTokenType token, string otherwise)
        {
            if (reader.TokenType != token)
                throw new JsonException(otherwise);
        }
    }
}
