using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace KvGame;

/// <summary>The save as JSON: every public field and settable property of every record, in camel case.</summary>
public static class SaveFormat
{
    private static readonly JsonSerializerOptions Options = new()
    {
        WriteIndented = true,
        NewLine = "\n",
        IncludeFields = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        AllowDuplicateProperties = false,
        Converters = { new SaveMapConverter(), new SaveTextConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { PersistSettableProperties } },
    };

    public static void Write(Stream stream, GameSaveData data) => JsonSerializer.Serialize(stream, data, Options);

    /// <exception cref="JsonException">The text is not a save. The message names the line and the member.</exception>
    public static GameSaveData Parse(string json)
    {
        var text = Encoding.UTF8.GetBytes(json);
        var blanked = (byte[]?)null;
        try
        {
            blanked = NullMembers.Blank(text);
            return JsonSerializer.Deserialize<GameSaveData>(blanked, Options)!;
        }
        catch (JsonException fault)
        {
            throw SaveFault.Locate(text, blanked is null ? fault : SaveShape.Explain(blanked, Options, fault));
        }
    }

    /// <summary>Builds the serialiser's tables and code ahead of time, so that the first save does not stall a frame.</summary>
    public static void WarmUp(GameSaveData? sample = null) => Write(Stream.Null, sample ?? new GameSaveData());

    // Records keep their setters private so that only their own operations change them; loading is the one exception.
    private static void PersistSettableProperties(JsonTypeInfo type)
    {
        foreach (var member in type.Properties.Where(member => member.Set is null).ToList())
        {
            if (member.AttributeProvider is PropertyInfo { CanWrite: true } property)
                member.Set = property.SetValue;
            else
                type.Properties.Remove(member);
        }
    }
}
