/*
 * Forwards toy calls to the generic cell list; TSelf must stay this class, because the base casts
 * itself to it.
 */
namespace KvGame;

/// <summary>The scrolling list of owned toys.</summary>
public sealed class ToyContainerInventory : ContainerInventory<ToyContainerInventory, ToyContainer>
{
    public IReadOnlyList<ToyContainer> ToyContainers => Containers;

    public void AddToyContainer(ToyContainer cell) => AddContainer(cell);

    public void RemoveToyContainer(ToyContainer cell) => RemoveContainer(cell);
}
