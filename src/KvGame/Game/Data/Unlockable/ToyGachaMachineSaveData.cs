namespace KvGame;

/// <summary>One toy gacha machine.</summary>
public sealed class ToyGachaMachineSaveData : UnlockableSaveData;
