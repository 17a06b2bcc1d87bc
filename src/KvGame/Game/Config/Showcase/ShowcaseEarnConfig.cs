namespace KvGame;

/// <summary>What an item earns on a slot, and how long it takes. Ranges include both ends.</summary>
public sealed class ShowcaseEarnConfig
{
    public string SlotEarnStartTimeKey { get; init; } = "showcase_earn_start_";
    public string SlotEarnEndTimeKey { get; init; } = "showcase_earn_end_";

    /// <summary>Minutes.</summary>
    public IntRange SlotEarnDurationRange { get; init; } = new(5, 120);

    /// <summary>Coins for each of the item's stars.</summary>
    public IntRange SlotEarnRateRange { get; init; } = new(1, 5);
}
