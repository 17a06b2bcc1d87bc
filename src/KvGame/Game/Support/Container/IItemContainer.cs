namespace KvGame;

/// <summary>A cell as a list sees it, whatever it hosts.</summary>
public interface IItemContainer : ILoadable
{
    void SetItemVisible(bool isVisible);
}
