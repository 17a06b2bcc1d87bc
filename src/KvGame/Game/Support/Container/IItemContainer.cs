namespace KvGame;

/// <summary>A cell as a list sees it, whatever it hosts.</summary>
public interface IItemContainer : ILoadable
{
    /// <summary>The last load ended without the item. A list does not try again, since it would fail again, until it has
    /// let the cell go.</summary>
    bool HasFailed { get; }

    void SetItemVisible(bool isVisible);
}
