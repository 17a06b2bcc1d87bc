using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace KvGame;

/// <summary>
/// Finds the first value of a refused save that is not of the kind its record holds, and names both kinds in words a
/// player who opens the file can follow.
/// </summary>
/// <remarks>
/// The serialiser places such a fault at the end of an object it reads ahead, and names the kind as a .NET type: the
/// file is walked again beside the records, so that the fault is the value's own token.
/// </remarks>
internal static class SaveShape
{
    private const string Text = "a text in quotes";
    private const string List = "a list in square brackets";

    private static readonly Dictionary<Type, (long Min, long Max)> WholeNumbers = new()
    {
        [typeof(int)] = (int.MinValue, int.MaxValue),
        [typeof(long)] = (long.MinValue, long.MaxValue),
    };

    /// <summary>The fault to tell: the first value of the wrong kind, unless the serialiser placed its own before it.</summary>
    public static JsonException Explain(byte[] text, JsonSerializerOptions options, JsonException fault)
    {
        var reader = new Utf8JsonReader(text);
        reader.Read();
        var found = Value(ref reader, typeof(GameSaveData), options);
        return found is null || fault is SaveFault known && known.Offset < found.Offset ? fault : found;
    }

    // Each check ends on the last token of its value, as the reader's Skip does.
    private static SaveFault? Value(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
    {
        if (type == typeof(bool))
            return reader.TokenType is JsonTokenType.True or JsonTokenType.False ? null : Wrong(ref reader, "true or false");
        if (type == typeof(string))
            return reader.TokenType == JsonTokenType.String ? Readable(ref reader) : Wrong(ref reader, Text);
        if (WholeNumbers.TryGetValue(type.IsEnum ? Enum.GetUnderlyingType(type) : type, out var range))
            return WholeNumber(ref reader, range.Min, range.Max);
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>))
            return Map(ref reader, type.GetGenericArguments(), options);

        var record = options.GetTypeInfo(type);
        return record.Kind switch
        {
            JsonTypeInfoKind.Enumerable =>
                Items(ref reader, (ref Utf8JsonReader item) => Value(ref item, record.ElementType!, options)),
            JsonTypeInfoKind.Object => Members(ref reader, record, options),
            _ => null,
        };
    }

    private static SaveFault? Members(ref Utf8JsonReader reader, JsonTypeInfo record, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartObject)
            return Wrong(ref reader, "an object in braces");

        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            if (Readable(ref reader) is { } unreadable)
                return unreadable;

            var member = Member(ref reader, record);
            reader.Read();
            if (member is null)
                reader.Skip();
            else if (Value(ref reader, member.PropertyType, options) is { } fault)
                return fault;
        }
        return null;
    }

    private static JsonPropertyInfo? Member(ref Utf8JsonReader reader, JsonTypeInfo record)
    {
        foreach (var member in record.Properties)
        {
            if (reader.ValueTextEquals(member.Name))
                return member;
        }
        return null;
    }

    private delegate SaveFault? Check(ref Utf8JsonReader reader);

    private static SaveFault? Items(ref Utf8JsonReader reader, Check item)
    {
        if (reader.TokenType != JsonTokenType.StartArray)
            return Wrong(ref reader, List);

        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            if (item(ref reader) is { } fault)
                return fault;
        }
        return null;
    }

    private static SaveFault? Map(ref Utf8JsonReader reader, Type[] keyAndValue, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartObject)
            return Wrong(ref reader, $"an object that holds \"{SaveMapConverter.Entries}\"");

        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var isEntries = reader.ValueTextEquals(SaveMapConverter.Entries);
            reader.Read();
            if (!isEntries)
                reader.Skip();
            else if (Items(ref reader, (ref Utf8JsonReader entry) => Entry(ref entry, keyAndValue, options)) is { } fault)
                return fault;
        }
        return null;
    }

    private static SaveFault? Entry(ref Utf8JsonReader reader, Type[] keyAndValue, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartObject)
            return Wrong(ref reader, $"an object with a \"{SaveMapConverter.Key}\" and a \"{SaveMapConverter.Value}\"");

        var start = reader.TokenStartIndex;
        var (hasKey, hasValue) = (false, false);
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var (isKey, isValue) = (reader.ValueTextEquals(SaveMapConverter.Key), reader.ValueTextEquals(SaveMapConverter.Value));
            reader.Read();
            if (!isKey && !isValue)
            {
                reader.Skip();
                continue;
            }

            var missing = isKey ? SaveMapConverter.NoKey : SaveMapConverter.NoValue;
            if (reader.TokenType == JsonTokenType.Null)
                return new SaveFault(reader.TokenStartIndex, missing);
            if (Value(ref reader, keyAndValue[isKey ? 0 : 1], options) is { } fault)
                return fault;
            (hasKey, hasValue) = (hasKey || isKey, hasValue || isValue);
        }

        return hasKey && hasValue ? null : new SaveFault(start, hasKey ? SaveMapConverter.NoValue : SaveMapConverter.NoKey);
    }

    private static SaveFault? WholeNumber(ref Utf8JsonReader reader, long min, long max)
    {
        if (reader.TokenType != JsonTokenType.Number)
            return Wrong(ref reader, "a whole number");
        if (reader.TryGetInt64(out var number) && number >= min && number <= max)
            return null;

        // A whole number that is too large for its record is told apart from one that is no whole number at all.
        var isWhole = reader.ValueSpan.IndexOfAny(".eE"u8) < 0;
        return Wrong(ref reader, isWhole ? $"a whole number from {min} to {max}" : "a whole number");
    }

    // The reader refuses an escape that stands for half a character only when the text is asked for.
    private static SaveFault? Readable(ref Utf8JsonReader reader)
    {
        try
        {
            reader.GetString();
            return null;
        }
        catch (InvalidOperationException)
        {
            return new SaveFault(reader.TokenStartIndex, "This text holds an escape that stands for no character.");
        }
    }

    private static SaveFault Wrong(ref Utf8JsonReader reader, string expected) =>
        new(reader.TokenStartIndex, $"This should be {expected}, not {Found(ref reader)}.");

    private static string Found(ref Utf8JsonReader reader) => reader.TokenType switch
    {
        JsonTokenType.True => "true",
        JsonTokenType.False => "false",
        JsonTokenType.Number => Encoding.UTF8.GetString(reader.ValueSpan),
        JsonTokenType.String => "a text",
        JsonTokenType.StartObject => "an object",
        JsonTokenType.StartArray => "a list",
        _ => "empty",
    };
}
