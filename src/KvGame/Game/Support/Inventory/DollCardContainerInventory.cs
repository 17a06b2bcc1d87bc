/*
 * Forwards doll-card calls to the generic cell list, adding a jump to a given card; scroll events
 * hand listeners this very type, since it is its own TSelf.
 */
namespace KvGame;

/// <summary>The scrolling list of doll cards.</summary>
public sealed class DollCardContainerInventory : ContainerInventory<DollCardContainerInventory, DollCardContainer>
{
    public IReadOnlyList<DollCardContainer> DollCardContainers => Containers;

    public void AddDollCardContainer(DollCardContainer cell) => AddContainer(cell);

    public void RemoveDollCardContainer(DollCardContainer cell) => RemoveContainer(cell);

    public void ScrollToDollCardContainer(DollCardContainer cell, bool playAnimate) => ScrollToContainer(cell, playAnimate);
}
