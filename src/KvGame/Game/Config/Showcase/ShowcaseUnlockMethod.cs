namespace KvGame;

/// <summary>How a showcase becomes available.</summary>
public enum ShowcaseUnlockMethod
{
    None,
    DollVendingMachineReward,
    ToyGachaMachineReward,
    Buy,
}
