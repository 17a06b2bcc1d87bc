using System.Collections.Concurrent;
using System.Text.Json.Serialization;

namespace Pelmora.Engine.Audio;

/// <summary>A piece of music or an effect, named after its score. One name is always the same object.</summary>
[JsonConverter(typeof(Converter))]
public sealed class AudioClip
{
    private static readonly ConcurrentDictionary<string, AudioClip> Known = new();

    private AudioClip(string name) => Name = name;

    public string Name { get; }

    public static AudioClip Named(string name) => Known.GetOrAdd(name, static key => new AudioClip(key));

    public static string PathOf(string name) => AssetFiles.PathOf($"audio/{name}.score");

    public override string ToString() => Name;

    public sealed class Converter() : KeyConverter<AudioClip>(Named);
}
