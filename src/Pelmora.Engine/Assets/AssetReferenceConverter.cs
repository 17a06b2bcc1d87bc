/*
 * Lets the serializer handle any closed AssetReference by building, through reflection, a key
 * converter for the same asset type.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pelmora.Engine.Assets;

/// <summary>Reads any <see cref="AssetReference{T}"/> from its key.</summary>
public sealed class AssetReferenceConverter : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) =>
        typeToConvert.IsGenericType && typeToConvert.GetGenericTypeDefinition() == typeof(AssetReference<>);

    /// <summary>
    /// Relies on CanConvert having accepted the type: AssetReference&lt;Sprite&gt; has the one
    /// argument Sprite, which gives Typed&lt;Sprite&gt;.
    /// </summary>
    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(Typed<>).MakeGenericType(typeToConvert.GetGenericArguments()))!;

    private sealed class Typed<T>() : KeyConverter<AssetReference<T>>(key => new(key)) where T : class;
}
