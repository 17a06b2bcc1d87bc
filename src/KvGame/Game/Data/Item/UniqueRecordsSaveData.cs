/*
 * Stores records in one dictionary and gives derived classes ways to find, store and change them
 * that answer a blank id with null or false.
 */
namespace KvGame;

/// <summary>Records kept by unique id. A blank id names nothing.</summary>
public abstract class UniqueRecordsSaveData<TRecord> where TRecord : class
{
    protected Dictionary<string, TRecord> Records { get; set; } = [];

    public bool Contains(string uniqueId) => Records.ContainsKey(uniqueId);

    protected TRecord? Find(string? uniqueId) =>
        string.IsNullOrWhiteSpace(uniqueId) ? null : Records.GetValueOrDefault(uniqueId);

    /// <summary>
    /// Keeps the caller's object itself, not a copy, and replaces a record already held under the
    /// id.
    /// </summary>
    protected bool Store(string? uniqueId, TRecord? record)
    {
        if (string.IsNullOrWhiteSpace(uniqueId) || record is null)
            return false;

        Records[uniqueId] = record;
        return true;
    }

    protected bool Change(string? uniqueId, Action<TRecord> change)
    {
        if (Find(uniqueId) is not { } record)
            return false;

        change(record);
        return true;
    }
}
