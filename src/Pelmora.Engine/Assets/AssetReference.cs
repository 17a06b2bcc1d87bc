using System.Text.Json.Serialization;

namespace Pelmora.Engine.Assets;

/// <summary>Names an asset of the catalogue. A reference to a <see cref="Node"/> names an object template.</summary>
[JsonConverter(typeof(AssetReferenceConverter))]
public sealed record AssetReference<T>(string Key) where T : class
{
    public static AssetReference<T> Empty { get; } = new("");

    public bool IsValid => !string.IsNullOrWhiteSpace(Key);

    public override string ToString() => Key;
}
