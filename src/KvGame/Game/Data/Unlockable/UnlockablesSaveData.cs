/*
 * Holds the record list and the operations that machines and showcases share, with identify
 * turning a record's number back into a typed id. An id is used as a list position, so each record
 * must stay at the index equal to its Id. UpdateConfigData in a derived class calls GrowTo first
 * and Grant after it.
 */
namespace KvGame;

/// <summary>One record for each configured machine or showcase. An identifier that names nothing changes nothing.</summary>
public abstract class UnlockablesSaveData<TId, TRecord>(Func<int, TId> identify) : ConfiguredSaveData
    where TId : IIdentifier
    where TRecord : UnlockableSaveData, new()
{
    protected List<TRecord> Records { get; set; } = [];

    public void SetUnlocked(TId id) => Find(id)?.SetUnlocked();
    public void SetClaimed(TId id) => Find(id)?.SetClaimed();
    public void SetDisplayed(TId id) => Find(id)?.SetDisplayed();
    public bool IsHasClaimable() => Records.Exists(record => record.IsClaimable);

    protected TRecord? Find(TId id) => Records.At(id.Id);
    protected List<TId> AllIds() => Records.ConvertAll(record => identify(record.Id));
    protected List<TId> IdsWhere(Func<TRecord, bool> test) => [.. Records.Where(test).Select(record => identify(record.Id))];

    protected override void Reset() => Records = [];

    protected void GrowTo(int count) => Records.GrowTo(count, id =>
    {
        var record = new TRecord();
        record.SetDefaultData(id);
        return record;
    });

    protected void Grant(IEnumerable<TId> starterIds)
    {
        foreach (var id in starterIds)
        {
            // Passes over unknown ids and starters already unlocked, so repeating the grant
            // changes nothing.
            if (Find(id) is not { IsUnlocked: false } starter)
                continue;

            starter.SetUnlocked();
            // Claimed at once, so a starter never shows up as claimable.
            starter.SetClaimed();
        }
    }
}
