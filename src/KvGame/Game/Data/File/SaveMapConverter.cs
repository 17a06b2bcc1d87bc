using System.Text.Json;
using System.Text.Json.Serialization;

namespace KvGame;

/// <summary>Writes a map as a list of key and value pairs, in the order the keys were added.</summary>
internal sealed class SaveMapConverter : JsonConverterFactory
{
    public override bool CanConvert(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>);

    public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(Converter<,>).MakeGenericType(type.GetGenericArguments()))!;

    private sealed class Converter<TKey, TValue> : JsonConverter<Dictionary<TKey, TValue>> where TKey : notnull
    {
        public override Dictionary<TKey, TValue> Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            var map = new Dictionary<TKey, TValue>();
            foreach (var pair in JsonSerializer.Deserialize<PairList>(ref reader, options)!.Pairs)
            {
                if (pair.Key is null)
                    throw new JsonException("An entry of a map has no key.");
                if (pair.Value is not null && !map.TryAdd(pair.Key, pair.Value))
                    throw new JsonException($"The key \"{pair.Key}\" occurs twice in one map.");
            }

            return map;
        }

        public override void Write(Utf8JsonWriter writer, Dictionary<TKey, TValue> map, JsonSerializerOptions options)
        {
            var list = new PairList { Pairs = [.. map.Select(entry => new Pair { Key = entry.Key, Value = entry.Value })] };
            JsonSerializer.Serialize(writer, list, options);
        }

        private sealed class PairList
        {
            [JsonPropertyName("_serializedList")] public List<Pair> Pairs { get; init; } = [];
        }

        private sealed class Pair
        {
            [JsonPropertyName("Key")] public TKey? Key { get; init; }
            [JsonPropertyName("Value")] public TValue? Value { get; init; }
        }
    }
}
