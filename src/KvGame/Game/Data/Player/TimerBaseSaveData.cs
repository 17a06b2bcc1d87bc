using System.Globalization;
using System.Text.Json.Serialization;

namespace KvGame;

/// <summary>Every cooldown and earning period. A local time is stored as its instant, so it survives a change of zone.</summary>
public sealed class TimerBaseSaveData
{
    [JsonInclude] private Dictionary<string, string> Times { get; set; } = [];

    public bool SaveTimestamp(string key, DateTimeOffset time)
    {
        Times[key] = time.LocalDateTime.ToBinary().ToString(CultureInfo.InvariantCulture);
        return true;
    }

    /// <summary>The current time when the key is absent or its text is not a time.</summary>
    public DateTimeOffset LoadTimestamp(string key) => Decode(Times.GetValueOrDefault(key)) ?? Game.Now;

    // The stored time is read first: a damaged one then counts as ready, instead of staying just ahead of the clock for ever.
    public bool IsTimeReady(string key) => Times.ContainsKey(key) && LoadTimestamp(key) <= Game.Now;

    public bool SetDefaultTimestamp(string key) => !Times.ContainsKey(key) && SaveTimestamp(key, Game.Now);

    private static DateTimeOffset? Decode(string? text)
    {
        try
        {
            return long.TryParse(text, CultureInfo.InvariantCulture, out var packed)
                ? new DateTimeOffset(DateTime.FromBinary(packed)).ToLocalTime()
                : null;
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
