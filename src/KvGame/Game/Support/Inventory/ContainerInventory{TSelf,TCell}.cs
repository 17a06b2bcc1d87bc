namespace KvGame;

/// <summary>A list of cells that tells which way it scrolls, and names itself by its own type when it does.</summary>
public abstract class ContainerInventory<TSelf, TCell> : ContainerInventory<TCell>
    where TSelf : ContainerInventory<TSelf, TCell>
    where TCell : Component
{
    public event Action<TSelf, Vector2>? OnScrollToTop;

    public event Action<TSelf, Vector2>? OnScrollToDown;

    private protected override void AnnounceScroll(bool isTowardsTop, Vector2 position) =>
        (isTowardsTop ? OnScrollToTop : OnScrollToDown)?.Invoke((TSelf)this, position);
}
