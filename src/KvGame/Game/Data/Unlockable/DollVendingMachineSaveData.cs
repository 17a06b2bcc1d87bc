namespace KvGame;

/// <summary>One doll vending machine: its two ticket rewards, and the doll in each of its places.</summary>
public sealed class DollVendingMachineSaveData : UnlockableSaveData
{
    public bool IsGachaTicketUnlocked { get; private set; }
    public bool IsGachaTicketClaimed { get; private set; }
    public bool IsGachaTicket2Unlocked { get; private set; }
    public bool IsGachaTicket2Claimed { get; private set; }
    public List<DollVendingMachineProductSaveData> Products { get; private set; } = [];

    public bool IsGachaTicketClaimable => IsGachaTicketUnlocked && !IsGachaTicketClaimed;
    public bool IsGachaTicket2Claimable => IsGachaTicket2Unlocked && !IsGachaTicket2Claimed;

    public int GetProductLeftCount() => Products.Count - GetProductSoldCount();
    public int GetProductSoldCount() => Products.Count(product => product.IsSold);
    public void SetGachaTicketUnlocked() => IsGachaTicketUnlocked = true;
    public void SetGachaTicketClaimed() => IsGachaTicketClaimed = true;
    public void SetGachaTicket2Unlocked() => IsGachaTicket2Unlocked = true;
    public void SetGachaTicket2Claimed() => IsGachaTicket2Claimed = true;

    public override void SetDefaultData(int id)
    {
        base.SetDefaultData(id);
        IsGachaTicketUnlocked = IsGachaTicketClaimed = IsGachaTicket2Unlocked = IsGachaTicket2Claimed = false;
        Products = [];
        UpdateConfigData();
    }

    /// <summary>Stocks the places that are missing with the rest of the series, in random order.</summary>
    public void UpdateConfigData()
    {
        if (Game.Config.DollVendingMachine.DollVendingMachines.At(Id) is not { DollSeriesId.Id: var seriesId })
            return;

        var dollCount = Game.Config.Collection.Doll.Series.At(seriesId)?.Dolls.Count ?? 0;
        int[] dolls = [.. Enumerable.Range(0, dollCount).Skip(Products.Count)];
        World.Current.Random.Shuffle(dolls);
        foreach (var doll in dolls)
            Products.Add(new(Products.Count, new(CollectionKind.Series, seriesId, doll)));
    }
}
