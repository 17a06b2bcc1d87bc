using System.Text.Json.Serialization;

namespace KvGame;

/// <summary>One series of the collection.</summary>
public abstract class CollectionSeriesSaveData : ConfiguredSaveData
{
    [JsonPropertyOrder(-1)] public int Id { get; private set; } = -1;

    public void SetDefaultData(int seriesId)
    {
        Id = seriesId;
        SetDefaultData();
    }

    /// <summary>Brings the saved series up to date, and appends those that are new.</summary>
    internal static void Reconcile<TSeries>(List<TSeries> saved, int count) where TSeries : CollectionSeriesSaveData, new()
    {
        saved.GrowTo(count, id => new TSeries { Id = id });
        foreach (var series in saved.Take(count))
            series.UpdateConfigData();
    }
}
