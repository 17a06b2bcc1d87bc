/*
 * Sends one collect_doll event per call, joining the caller's ids and method to a doll id from the
 * configuration and a count read from the game data at that moment, which a doll stored beforehand
 * already raises.
 */
namespace KvGame;

/// <summary>What is reported about a doll, however the player came by it.</summary>
public static class DollAnalytics
{
    public static void LogCollected(string uniqueId, DollCollectionIdentifier collectionId, string method) =>
        AnalyticsManager.Instance.LogEvent("collect_doll", new()
        {
            ["unique_id"] = uniqueId,
            ["doll_id"] = Game.Config.Collection.Doll.GetDollId(collectionId).Id,
            ["doll_collection_kind_id"] = collectionId.KindId,
            ["doll_collection_series_id"] = collectionId.SeriesId,
            ["doll_collection_id"] = collectionId.Id,
            ["doll_count"] = Game.Data.Dolls.GetDollUniqueIds().Count,
            ["method"] = method,
        });
}
