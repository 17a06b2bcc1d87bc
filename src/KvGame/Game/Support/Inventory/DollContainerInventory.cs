/*
 * Forwards assembled-doll calls to the generic cell list, whose base raises the scroll events with
 * this list as their typed sender.
 */
namespace KvGame;

/// <summary>The scrolling list of assembled dolls.</summary>
public sealed class DollContainerInventory : ContainerInventory<DollContainerInventory, DollContainer>
{
    public IReadOnlyList<DollContainer> DollContainers => Containers;

    public void AddDollContainer(DollContainer cell) => AddContainer(cell);

    public void RemoveDollContainer(DollContainer cell) => RemoveContainer(cell);
}
