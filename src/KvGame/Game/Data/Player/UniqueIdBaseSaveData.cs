using System.Text.Json.Serialization;

namespace KvGame;

/// <summary>The last number handed out for each kind of unique id.</summary>
public sealed class UniqueIdBaseSaveData
{
    [JsonInclude] private Dictionary<string, long> IdCounters { get; set; } = [];

    public long UpdateIdCounter(string key) => IdCounters[key] = IdCounters.GetValueOrDefault(key, -1) + 1;
}
