namespace KvGame;

/// <summary>What the gacha shop does to the save. Each change is written at once.</summary>
internal static class GachaRules
{
    public static int TicketPrice => Game.Config.Shop.GachaTicketPrice;
    public static bool CanBuyTicket => Player.Coin >= TicketPrice;

    private static PlayerBaseSaveData Player => Game.Data.Player;
    private static ToyCollectionSaveData Collection => Game.Data.Collection.Toy;

    private static IEnumerable<(ToyGachaMachineSaveData Record, ToyGachaMachineConfig Config)> Machines =>
        Game.Data.ToyGachaMachine.ToyGachaMachines.Zip(Game.Config.ToyGachaMachine.ToyGachaMachines);

    public static bool BuyTicket()
    {
        if (!CanBuyTicket)
            return false;
        Player.DecrementCoin(TicketPrice);
        Player.IncrementGachaTicket(1);
        Player.IncrementBuyGachaTicketCount();
        DataManager.Instance.SaveData();
        AnalyticsManager.Instance.LogEvent("buy_gacha_ticket", new() { ["times"] = Player.BuyGachaTicketCount });
        GameManager.Instance.TriggerEvent(GameEvents.UpdateCoin);
        return true;
    }

    public static bool CanPay(int price) => Player.GachaTicket >= price;

    /// <summary>
    /// Takes the price of a roll and gives the toy it has drawn in one save, so that however the run ends, the file holds
    /// the ticket or the toy. Returns the toy's unique id, which is empty when no record could be made: then nothing is
    /// taken.
    /// </summary>
    public static string PayForRoll(ToyGachaMachineIdentifier machineId, int price, ToyCollectionIdentifier drawn)
    {
        if (ToyManager.Instance.AddToyData(drawn) is not { } uniqueId)
            return "";
        Player.DecrementGachaTicket(price);
        Player.IncrementRollTgmCount();
        Collection.SetUnlocked(drawn);
        DataManager.Instance.SaveData();

        AnalyticsManager.Instance.LogEvent("roll_tgm", new() { ["tgm_id"] = machineId.Id, ["times"] = Player.RollTgmCount });
        LogCollected(uniqueId, drawn);
        GameManager.Instance.TriggerEvent(GameEvents.UpdateGachaTicket);
        return uniqueId;
    }

    public static void UnlockEarnedMachines()
    {
        var toyCount = Collection.GetUnlockedToyCount();
        foreach (var (record, config) in Machines)
        {
            if (record.IsUnlocked || toyCount < config.RequiredCollectToyAmount)
                continue;
            record.SetUnlocked();
            DataManager.Instance.SaveData();
        }
    }

    private static void LogCollected(string uniqueId, ToyCollectionIdentifier collectionId) =>
        AnalyticsManager.Instance.LogEvent("collect_toy", new()
        {
            ["unique_id"] = uniqueId,
            ["toy_id"] = Game.Config.Collection.Toy.GetToyId(collectionId).Id,
            ["toy_collection_kind_id"] = collectionId.KindId,
            ["toy_collection_series_id"] = collectionId.SeriesId,
            ["toy_collection_id"] = collectionId.Id,
            ["toy_count"] = Game.Data.Toys.GetToyUniqueIds().Count,
            ["method"] = "tgm",
        });

    /// <summary>Whether some machine has given all its toys, and the card of one of them is still face down.</summary>
    /// <param name="isToReveal">Whether a face-down card is still worth a visit to the album.</param>
    public static bool HasCompleteSeriesToReveal(Func<ToyCollectionIdentifier, bool> isToReveal) => Machines.Any(machine =>
        machine.Record.IsUnlocked
        && Collection.GetToyCollectionSeriesSaveData(machine.Config.ToySeriesId) is { } series
        && series.GetUnlockedToyCount() >= series.Toys.Count
        && series.GetCollectibleToyCollectionIds().Exists(toy => isToReveal(toy)));
}
