using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace KvGame;

/// <summary>Where a save is damaged: the line, counted from 1, and the member's path as the file spells it.</summary>
/// <remarks>The reader and the serialiser place a fault by themselves, but not always where the file has it.</remarks>
internal sealed partial class SaveFault(long offset, string reason) : JsonException(reason)
{
    public long Offset { get; } = offset;
    public string Reason { get; } = reason;

    /// <summary>A fault found with a reader over the whole file, at the token it has reached.</summary>
    public static SaveFault Near(long offset, JsonException fault) => fault as SaveFault ?? new(offset, ReasonOf(fault));

    /// <summary>Names the line and the member of a fault.</summary>
    public static JsonException Locate(byte[] text, JsonException fault)
    {
        var known = fault as SaveFault ?? Placed(text, fault);
        var line = text.AsSpan(0, (int)Math.Clamp(known.Offset, 0, text.Length)).Count((byte)'\n');
        var path = PathAt(text, known.Offset);
        var place = path == "" ? $"Line {line + 1}" : $"Line {line + 1}, at {path}";
        return new JsonException($"{place}: {known.Reason}", path, line, null);
    }

    /// <summary>A member's name as it is written, escapes and all.</summary>
    public static string NameOf(ref Utf8JsonReader reader) => Encoding.UTF8.GetString(reader.ValueSpan);

    // The reader's own faults have no path: they are of how the file is written, not of what a value holds.
    private static SaveFault Placed(byte[] text, JsonException fault)
    {
        var offset = OffsetOf(text, fault.LineNumber ?? 0, fault.BytePositionInLine ?? 0);
        if (fault.Path is not null)
            return new(offset, ReasonOf(fault));

        var rest = text.AsSpan((int)Math.Clamp(offset, 0, text.Length));
        return new(offset, text.AsSpan().Trim(Blank).IsEmpty ? "The file is empty."
            : rest.Trim(Blank).IsEmpty ? "The file ends before the saved game does, as if it had been cut short."
            : "This is not written as a saved game is: look here for a missing or extra comma, colon, quote or bracket, "
                + "or a misspelt word.");
    }

    private static ReadOnlySpan<byte> Blank => " \t\r\n"u8;

    private static long OffsetOf(byte[] text, long line, long column)
    {
        var start = 0L;
        for (; line > 0 && start < text.Length; line--)
            start = Array.IndexOf(text, (byte)'\n', (int)start) is var end and >= 0 ? end + 1 : text.Length;
        return start + column;
    }

    // The fault lies in the last token that begins at or before it. What follows it need not even be read.
    private static string PathAt(byte[] text, long offset)
    {
        var reader = new Utf8JsonReader(text);
        var frames = new List<(string? Member, int Index)>();
        try
        {
            while (reader.Read() && reader.TokenStartIndex <= offset)
            {
                if (frames.Count > 0 && frames[^1] is { Member: null } list && reader.TokenType != JsonTokenType.EndArray)
                    frames[^1] = list with { Index = list.Index + 1 };

                switch (reader.TokenType)
                {
                    case JsonTokenType.PropertyName:
                        frames[^1] = (NameOf(ref reader), -1);
                        break;
                    case JsonTokenType.StartObject:
                        frames.Add(("", -1));
                        break;
                    case JsonTokenType.StartArray:
                        frames.Add((null, -1));
                        break;
                    case JsonTokenType.EndObject or JsonTokenType.EndArray:
                        frames.RemoveAt(frames.Count - 1);
                        break;
                }
            }
        }
        catch (JsonException)
        {
        }

        var path = new StringBuilder();
        foreach (var (member, index) in frames)
        {
            if (member is null && index >= 0)
                path.Append($"[{index}]");
            else if (member is { Length: > 0 })
                path.Append(path.Length > 0 ? "." : "").Append(member);
        }
        return path.ToString();
    }

    private static string ReasonOf(JsonException fault) => WhereTheyPutIt().Replace(fault.Message, "");

    [GeneratedRegex(@"\s*(Path: .*)?(LineNumber: .*)?$")]
    private static partial Regex WhereTheyPutIt();
}
