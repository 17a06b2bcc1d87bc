/*
 * Keeps the records of the showcases, lists those that can be claimed and replaces the slots of a
 * single one.
 */
namespace KvGame;

/// <summary>Every showcase.</summary>
public sealed class ShowcaseBaseSaveData() : UnlockablesSaveData<ShowcaseIdentifier, ShowcaseSaveData>(id => new(id))
{
    public List<ShowcaseSaveData> Showcases { get => Records; private set => Records = value; }

    public ShowcaseSaveData? GetShowcaseSaveData(ShowcaseIdentifier showcaseId) => Find(showcaseId);
    public List<ShowcaseIdentifier> GetShowcaseIds() => AllIds();
    public List<ShowcaseIdentifier> GetClaimableShowcaseIds() => IdsWhere(showcase => showcase.IsClaimable);
    public bool IsHasNewClaimable() => Records.Exists(showcase => showcase.IsNewClaimable);
    /// <summary>
    /// SetDisplayed takes a showcase off this list, while GetClaimableShowcaseIds keeps it until it
    /// is claimed.
    /// </summary>
    public List<ShowcaseIdentifier> GetNewClaimableShowcaseIds() => IdsWhere(showcase => showcase.IsNewClaimable);
    public void SetStarterShowcases() => Grant(Game.Config.Showcase.StarterShowcaseIds);

    /// <summary>
    /// Replaces the whole set, so a slot missing from slotsData ends up empty.
    /// </summary>
    public void SetSlotsData(ShowcaseIdentifier showcaseId, IReadOnlyDictionary<int, ShowcaseSlotSaveData> slotsData) =>
        Find(showcaseId)?.SetSlotsData(slotsData);

    public override void UpdateConfigData()
    {
        GrowTo(Game.Config.Showcase.Showcases.Count);
        // Has to follow GrowTo, since a starter without a record is skipped.
        SetStarterShowcases();
    }
}
