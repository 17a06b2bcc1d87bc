namespace KvGame;

/// <summary>What a new player starts with, the tutorials and the reward tables.</summary>
public sealed class PlayerBaseConfig
{
    public int StarterExp { get; init; }
    public int StarterCoins { get; init; }
    public int StarterDiamonds { get; init; }
    public int StarterGachaTicket { get; init; }
    public IReadOnlyList<PlayerTutorialConfig> Tutorials { get; init; } = [];
    public PlayerAssemblyRewardConfig AssemblyReward { get; init; } = new();
    public PlayerDailyRewardConfig DailyReward { get; init; } = new();
    public PlayerAdRewardConfig AdReward { get; init; } = new();
}
