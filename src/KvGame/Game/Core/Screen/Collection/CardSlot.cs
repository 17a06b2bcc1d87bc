namespace KvGame;

/// <summary>Where a card belongs in the album.</summary>
/// <param name="Place">What the card's events name: its page, or its cell where there are no pages.</param>
/// <param name="UpdateProgress">Redraws the count that the card adds to.</param>
/// <param name="TurnToPage">Loads and shows the card's page, if it has one.</param>
public sealed record CardSlot<TPlace, TCell>(
    TPlace Place,
    TCell Cell,
    ContainerInventory<TCell> List,
    Action UpdateProgress,
    Func<IEnumerator>? TurnToPage = null)
    where TCell : Component;
