using System.Text.Json;

namespace Pelmora.Desktop.Services;

/// <summary>What a stand-in remembers between runs. Losing it must never stop the game, so failures are only logged.</summary>
internal sealed class ServiceFile<T>(IHost host, string name) where T : class
{
    private readonly string path = Path.Combine(host.DataFolder, name);

    public T? Read()
    {
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<T>(File.ReadAllText(path), JsonSerializerOptions.Web) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            host.Log($"Services > cannot read {path}: {error.Message}");
            return null;
        }
    }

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
