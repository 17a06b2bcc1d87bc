using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pelmora.Engine.Assets;

/// <summary>Writes an asset as its key and reads it back from one.</summary>
public abstract class KeyConverter<T>(Func<string, T> fromKey) : JsonConverter<T> where T : class
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        fromKey(reader.GetString()!);

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.ToString());
}
