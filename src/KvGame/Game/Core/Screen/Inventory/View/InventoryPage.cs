namespace KvGame;

/// <summary>What a tab says about its list: how much the player owns, and why the list is empty when it is.</summary>
public sealed class InventoryPage
{
    public required Label CountText { get; init; }

    /// <summary>Says how to fill the tab.</summary>
    public required Node EmptyHint { get; init; }

    /// <summary>Says that the filter hides all that there is.</summary>
    public Node? FilteredOutHint { get; init; }

    public void SetCount(int count, bool isFilteredOut = false)
    {
        CountText.Text = $"{count}";
        EmptyHint.SetActive(count == 0);
        FilteredOutHint?.SetActive(count > 0 && isFilteredOut);
    }
}
