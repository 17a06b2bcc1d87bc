using System.Text.Json;

namespace KvGame;

/// <summary>
/// Makes a member whose value is null read as one that is absent, without moving any other byte of the save: the
/// reader's lines and columns are then still those of the file.
/// </summary>
internal static class NullMembers
{
    /// <summary>Also refuses what a save never holds: a list entry that is null, or a member given twice.</summary>
    /// <exception cref="JsonException">The text is not a save.</exception>
    public static byte[] Blank(byte[] text)
    {
        var kept = (byte[])text.Clone();
        var reader = new Utf8JsonReader(text);
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            throw new SaveFault(reader.TokenStartIndex, "The file does not hold a saved game.");

        var frames = new Stack<Frame>([new Frame(IsList: false)]);
        var (member, memberStart) = ((string?)null, 0L);
        while (reader.Read())
        {
            var parent = frames.Peek();
            switch (reader.TokenType)
            {
                case JsonTokenType.PropertyName:
                    (member, memberStart) = (SaveFault.NameOf(ref reader), reader.TokenStartIndex);
                    if (!parent.Names.Add(member))
                        throw new SaveFault(memberStart, $"\"{member}\" is given twice.");
                    continue;
                case JsonTokenType.Null when parent.IsList:
                    throw new SaveFault(reader.TokenStartIndex, "A list holds an empty entry.");

                // A map entry keeps its null key or value, so that the map refuses the entry.
                case JsonTokenType.Null when !parent.IsMapEntry:
                    Erase(kept, memberStart, reader.TokenStartIndex + "null".Length);
                    break;
                case JsonTokenType.StartObject:
                    frames.Push(new Frame(IsList: false, IsMapEntry: parent.HoldsMapEntries));
                    break;
                case JsonTokenType.StartArray:
                    frames.Push(new Frame(IsList: true, HoldsMapEntries: member == SaveMapConverter.Entries));
                    break;
                case JsonTokenType.EndObject or JsonTokenType.EndArray:
                    frames.Pop();
                    break;
            }
            member = null;
        }

        return kept;
    }

    // One comma goes with the member: the one after it, or else the one before.
    private static void Erase(byte[] text, long start, long end)
    {
        for (var i = start; i < end; i++)
            text[i] = text[i] == '\n' ? (byte)'\n' : (byte)' ';

        var after = Skip(text, end, +1);
        var comma = after < text.Length && text[after] == ',' ? after : Skip(text, start - 1, -1);
        if (comma >= 0 && comma < text.Length && text[comma] == ',')
            text[comma] = (byte)' ';
    }

    private static long Skip(byte[] text, long from, int direction)
    {
        while (from >= 0 && from < text.Length && text[from] is (byte)' ' or (byte)'\t' or (byte)'\r' or (byte)'\n')
            from += direction;
        return from;
    }

    private sealed record Frame(bool IsList, bool IsMapEntry = false, bool HoldsMapEntries = false)
    {
        public HashSet<string> Names { get; } = [];
    }
}
