namespace KvGame;

/// <summary>One showcase, and what stands on each of its occupied slots.</summary>
public sealed class ShowcaseSaveData : UnlockableSaveData
{
    public Dictionary<int, ShowcaseSlotSaveData> Slots { get; private set; } = [];

    public bool IsNewClaimable => IsClaimable && !IsDisplayed;

    public void SetSlotsData(IReadOnlyDictionary<int, ShowcaseSlotSaveData> slotsData) => Slots = new(slotsData);

    public override void SetDefaultData(int id)
    {
        base.SetDefaultData(id);
        Slots = [];
    }
}
