namespace KvGame;

/// <summary>The reward of one day of a streak.</summary>
public sealed class PlayerDailyRewardDayConfig
{
    public Sprite? Icon { get; init; }
    public GameCurrencys RewardCurrency { get; init; }
    public int RewardValue { get; init; }
}
