namespace KvGame;

/// <summary>The live show: its length, its audience and their gifts.</summary>
public sealed class ShowcaseLiveConfig
{
    public int MinimumItemToLive { get; init; } = 4;
    public string LiveCooldownTimeKey { get; init; } = "showcase_live_cooldown_";

    /// <summary>Minutes between two shows of one showcase.</summary>
    public int LiveCooldown { get; init; } = 720;

    /// <summary>Seconds.</summary>
    public float LiveDuration { get; init; } = 60;

    public IntRange DollEarnGiftDuration { get; init; } = new(1, 5);
    public IntRange ToyEarnGiftDuration { get; init; } = new(2, 10);
    public int MinimumReward { get; init; } = 10;
    public int BonusRewardMultiplier { get; init; } = 2;
    public IntRange DollLikesRange { get; init; } = new(40, 80);
    public IntRange ToyLikesRange { get; init; } = new(10, 20);
    public IntRange DollSharesRange { get; init; } = new(20, 40);
    public IntRange ToySharesRange { get; init; } = new(5, 10);
    public IntRange DollViewersRange { get; init; } = new(50, 100);
    public IntRange ToyViewersRange { get; init; } = new(15, 30);

    /// <summary>Percent chance, each tick, that the viewer count is drawn anew.</summary>
    public float ViewrUpdateChance { get; init; } = 50;

    /// <summary>Percent chance, each tick, that a viewer writes.</summary>
    public float MessageSpawnChance { get; init; } = 50;

    public IReadOnlyList<ShowcaseLiveGiftConfig> Gifts { get; init; } = [];
    public IReadOnlyList<ShowcaseLiveUserConfig> Users { get; init; } = [];
    public IReadOnlyList<string> Messages { get; init; } = [];
}
