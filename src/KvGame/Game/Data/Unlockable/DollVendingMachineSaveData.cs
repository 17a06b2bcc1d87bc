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

        // A list that was cut short may hold any of the dolls, so what it lacks is found by doll, not by place.
        var dollCount = Game.Config.Collection.Doll.Series.At(seriesId)?.Dolls.Count ?? 0;
        var held = Products.Select(product => product.DollCollectionId).ToHashSet();
        DollCollectionIdentifier[] lacking =
        [
            .. Enumerable.Range(0, dollCount)
                .Select(doll => new DollCollectionIdentifier(CollectionKind.Series, seriesId, doll))
                .Where(doll => !held.Contains(doll)),
        ];
        World.Current.Random.Shuffle(lacking);
        foreach (var doll in lacking.Take(dollCount - Products.Count))
            Products.Add(new(Products.Count, doll));
    }
}
