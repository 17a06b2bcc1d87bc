namespace KvGame;

/// <summary>The reward for assembling a doll. Ranges include both ends.</summary>
public sealed class PlayerAssemblyRewardConfig
{
    public IntRange CommonRewardValue { get; init; } = new(50, 100);
    public int CommonBonusRewardMultiplier { get; init; } = 2;
    public IntRange SecretRewardValue { get; init; } = new(100, 200);
    public int SecretBonusRewardMultiplier { get; init; } = 3;
    public int DiamondRewardValue { get; init; } = 1;
}
