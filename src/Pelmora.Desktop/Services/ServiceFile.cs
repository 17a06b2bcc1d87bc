using System.Text.Json;

namespace Pelmora.Desktop.Services;

/// <summary>What a stand-in remembers between runs. Losing it must never stop the game, so failures are only logged.</summary>
/// <param name="isSound">Whether what was read is something that the game can have written.</param>
internal sealed class ServiceFile<T>(IHost host, string name, Func<T, bool>? isSound = null) where T : class
{
    // A field that is missing would otherwise be read as its default, and a missing answer taken for a no.
    private static readonly JsonSerializerOptions Options = new(JsonSerializerOptions.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private readonly string path = Path.Combine(host.DataFolder, name);

    /// <returns>Null when there is no file, or none that can be read.</returns>
    public T? Read() => SmallFile.Read(path, Parse, Log);

    public void Write(T value) => SmallFile.Write(path, JsonSerializer.Serialize(value, Options), Log);

    private void Log(string line) => host.Log($"Services > {line}");

    private T? Parse(string text)
    {
        var value = JsonSerializer.Deserialize<T>(text, Options);
        return value is null || isSound is null || isSound(value) ? value : throw new JsonException("its values are out of range.");
    }
}
