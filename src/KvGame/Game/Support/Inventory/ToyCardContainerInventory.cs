/*
 * Forwards toy-card calls to the generic cell list and exposes its scroll to one card, animated or
 * not; DollCardContainerInventory is the same for doll cards.
 */
namespace KvGame;

/// <summary>The scrolling list of toy cards.</summary>
public sealed class ToyCardContainerInventory : ContainerInventory<ToyCardContainerInventory, ToyCardContainer>
{
    public IReadOnlyList<ToyCardContainer> ToyCardContainers => Containers;

    public void AddToyCardContainer(ToyCardContainer cell) => AddContainer(cell);

    public void RemoveToyCardContainer(ToyCardContainer cell) => RemoveContainer(cell);

    public void ScrollToToyCardContainer(ToyCardContainer cell, bool playAnimate) => ScrollToContainer(cell, playAnimate);
}
