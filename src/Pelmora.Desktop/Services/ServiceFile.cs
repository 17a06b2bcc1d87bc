using System.Text.Json;

namespace Pelmora.Desktop.Services;

/// <summary>What a stand-in remembers between runs. Losing it must never stop the game, so failures are only logged.</summary>
internal sealed class ServiceFile<T>(IHost host, string name) where T : class
{
    private readonly string path = Path.Combine(host.DataFolder, name);

    /// <returns>Null when there is no file, or none that can be read.</returns>
    public T? Read() => SmallFile.Read(
        path, text => JsonSerializer.Deserialize<T>(text, JsonSerializerOptions.Web), line => host.Log($"Services > {line}"));

    public void Write(T value)
    {
        try
        {
            var draft = $"{path}.tmp";
            File.WriteAllText(draft, JsonSerializer.Serialize(value, JsonSerializerOptions.Web));
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            host.Log($"Services > cannot write {path}: {error.Message}");
        }
    }
}
