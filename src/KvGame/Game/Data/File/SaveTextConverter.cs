using System.Text.Json;
using System.Text.Json.Serialization;

namespace KvGame;

/// <summary>Writes a missing text as the empty one, so that a save never holds a null.</summary>
internal sealed class SaveTextConverter : JsonConverter<string>
{
    public override bool HandleNull => true;

    public override string? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => reader.GetString();

    public override void Write(Utf8JsonWriter writer, string? text, JsonSerializerOptions options) =>
        writer.WriteStringValue(text ?? "");
}
