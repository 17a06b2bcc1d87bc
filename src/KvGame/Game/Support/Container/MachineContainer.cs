namespace KvGame;

/// <summary>A carousel cell that hosts a machine, locked, along with the logo of its series.</summary>
public abstract class MachineContainer<TId, TMachine>(TId noId, string machineName)
    : ItemContainer<TId, TMachine>(noId, machineName), ICarouselCell<TId>
    where TId : class, IIdentifier
    where TMachine : Component, ILockable
{
    public bool IsLoadingMachine => IsLoading;
    public bool IsMachineLoaded => IsLoaded;

    /// <summary>Makes the machine usable, unless the player has yet to unlock or claim it.</summary>
    public void UnlockIfOwned()
    {
        if (Item is { IsLocked: true } && FindSaveData() is { IsUnlocked: true, IsClaimed: true })
            Item.Unlock();
    }

    protected abstract UnlockableSaveData? FindSaveData();

    protected override void Place(TMachine item)
    {
        Adopt(item);
        item.Lock();
    }

    protected void Refresh(Action<TMachine> restock)
    {
        if (!Item.Exists())
            return;
        Adopt(Item);
        restock(Item);
        Item.Lock();
    }
}
