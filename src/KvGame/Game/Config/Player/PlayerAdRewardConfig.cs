namespace KvGame;

/// <summary>The coins offered for watching an advert.</summary>
public sealed class PlayerAdRewardConfig
{
    public string RewardCooldownTimeKey { get; init; } = "AdRewardCooldown";
    public int RewardValue { get; init; } = 50;

    /// <summary>Seconds until the offer is ready again.</summary>
    public int RewardCooldown { get; init; } = 60;
}
