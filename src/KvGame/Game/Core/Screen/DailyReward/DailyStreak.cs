namespace KvGame;

/// <summary>The rules of the daily reward: one a calendar day, starting over after the last day or a missed one.</summary>
internal static class DailyStreak
{
    public static IReadOnlyList<PlayerDailyRewardDayConfig> Days => Config.Days;

    /// <summary>How many days are claimed, which is also the index of the next.</summary>
    public static int Combo => Game.Data.Player.DailyRewardCombo;

    public static int BonusMultiplier => Math.Max(Config.BonusRewardMultiplier, 1);

    public static bool IsReady => Game.Data.Timer.IsTimeReady(Config.RewardCooldownTimeKey);

    /// <summary>When the reward became ready, or when it will.</summary>
    public static DateTimeOffset ReadyAt
    {
        get => Game.Data.Timer.LoadTimestamp(Config.RewardCooldownTimeKey);
        private set => Game.Data.Timer.SaveTimestamp(Config.RewardCooldownTimeKey, value);
    }

    public static DateTimeOffset MissedAt => MidnightAfter(ReadyAt);

    private static PlayerDailyRewardConfig Config => Game.Config.Player.DailyReward;

    public static void Begin() => Game.Data.Timer.SetDefaultTimestamp(Config.RewardCooldownTimeKey);

    public static void StartOverIfDue()
    {
        var isMissed = Game.Now >= MissedAt;
        if (!IsReady || (!isMissed && Combo < Days.Count))
            return;

        Game.Data.Player.ResetDailyRewardCombo();
        if (isMissed)
            ReadyAt = Game.Now.Date;
        DataManager.Instance.SaveData();
    }

    public static void Claim(PlayerDailyRewardDayConfig day, bool bonusReward)
    {
        Game.Data.Player.IncremnetCurrencyAmount(day.RewardCurrency, day.RewardValue * (bonusReward ? BonusMultiplier : 1));
        Game.Data.Player.IncrementDailyRewardCombo();
        ReadyAt = MidnightAfter(Game.Now);
        DataManager.Instance.SaveData();
        AnalyticsManager.Instance.LogEvent("claim_daily_reward", new()
        {
            ["day"] = Combo,
            ["reward_currency"] = day.RewardCurrency,
            ["reward_value"] = day.RewardValue,
            ["bonus_reward"] = bonusReward,
        });
    }

    private static DateTimeOffset MidnightAfter(DateTimeOffset time) => time.Date.AddDays(1);
}
