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

    public static bool PayForRoll(ToyGachaMachineIdentifier machineId, int price)
    {
        if (Player.GachaTicket < price)
            return false;
        Player.DecrementGachaTicket(price);
        Player.IncrementRollTgmCount();
        DataManager.Instance.SaveData();
        AnalyticsManager.Instance.LogEvent("roll_tgm", new() { ["tgm_id"] = machineId.Id, ["times"] = Player.RollTgmCount });
        GameManager.Instance.TriggerEvent(GameEvents.UpdateGachaTicket);
        return true;
    }

    /// <summary>Gives the player a toy and returns its unique id, which is empty when no record could be made.</summary>
    public static string AwardToy(ToyCollectionIdentifier collectionId)
    {
        if (ToyManager.Instance.AddToyData(collectionId) is not { } uniqueId)
            return "";
        Collection.SetUnlocked(collectionId);
        DataManager.Instance.SaveData();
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

    /// <summary>Whether some machine has given all its toys, and the card of one of them is still face down.</summary>
    /// <param name="isToReveal">Whether a face-down card is still worth a visit to the album.</param>
    public static bool HasCompleteSeriesToReveal(Func<ToyCollectionIdentifier, bool> isToReveal) => Machines.Any(machine =>
        machine.Record.IsUnlocked
        && Collection.GetToyCollectionSeriesSaveData(machine.Config.ToySeriesId) is { } series
        && series.GetUnlockedToyCount() >= series.Toys.Count
        && series.GetCollectibleToyCollectionIds().Exists(toy => isToReveal(toy)));
}
