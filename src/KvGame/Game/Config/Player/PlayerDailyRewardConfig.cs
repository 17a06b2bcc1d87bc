namespace KvGame;

/// <summary>The rewards of a streak of days.</summary>
public sealed class PlayerDailyRewardConfig
{
    public string RewardCooldownTimeKey { get; init; } = "DailyRewardCooldown";
    public IReadOnlyList<PlayerDailyRewardDayConfig> Days { get; init; } = [];
    public int BonusRewardMultiplier { get; init; } = 2;
}
