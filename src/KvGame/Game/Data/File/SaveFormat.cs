using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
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
        Converters = { new SaveMapConverter(), new SaveTextConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { PersistSettableProperties } },
    };

    public static void Write(Stream stream, GameSaveData data) => JsonSerializer.Serialize(stream, data, Options);

    /// <exception cref="JsonException">The text is not a save.</exception>
    public static GameSaveData Parse(string json)
    {
        if (JsonNode.Parse(json, documentOptions: new() { AllowDuplicateProperties = false }) is not JsonObject root)
            throw new JsonException("The file does not hold a saved game.");

        DropNullMembers(root);
        return root.Deserialize<GameSaveData>(Options)!;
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

    private static void DropNullMembers(JsonNode node)
    {
        if (node is JsonArray list)
        {
            foreach (var entry in list)
                DropNullMembers(entry ?? throw new JsonException($"The list at {list.GetPath()} has a null entry."));
        }
        else if (node is JsonObject record)
        {
            for (var i = record.Count - 1; i >= 0; i--)
            {
                if (record.GetAt(i).Value is { } member)
                    DropNullMembers(member);
                else
                    record.RemoveAt(i);
            }
        }
    }
}
