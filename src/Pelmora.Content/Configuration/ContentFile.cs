/*
 * Reads a JSON asset into a typed object and turns every expected failure into one kind of
 * exception. Read resolves the path, deserialises with the shared strict options, and passes JSON,
 * file and access errors through AssetFiles.CannotRead; other exceptions go up unchanged.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pelmora.Content.Configuration;

/// <summary>Reads the JSON under assets/, strictly, so that a misspelt setting is an error and not a silent default.</summary>
public static class ContentFile
{
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter(), new Vector2Converter() },
    };

    /// <exception cref="InvalidDataException">The file is missing or malformed; the message names it.</exception>
    public static T Read<T>(string assetPath)
    {
        var path = AssetFiles.PathOf(assetPath);
        try
        {
            // A file that holds just the word null parses without error, so it is turned into a
            // JsonException here and reported like any malformed file.
            return JsonSerializer.Deserialize<T>(File.ReadAllText(path), Options) ?? throw new JsonException("It is null.");
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            throw AssetFiles.CannotRead(path, error);
        }
    }

    private sealed class Vector2Converter : JsonConverter<Vector2>
    {
        /// <summary>
        /// The pattern accepts exactly two numbers. Null, [1] or [1, 2, 3] all throw, and Read then
        /// reports the file.
        /// </summary>
        public override Vector2 Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<float[]>(ref reader, options) is [var x, var y]
                ? new Vector2(x, y)
                : throw new JsonException("A vector is written [x, y].");

        public override void Write(Utf8JsonWriter writer, Vector2 vector, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new[] { vector.X, vector.Y }, options);
    }
}
