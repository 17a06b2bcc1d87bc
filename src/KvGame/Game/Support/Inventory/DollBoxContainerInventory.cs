/*
 * Gives the generic cell list doll-box names; it passes itself as TSelf, so scroll listeners
 * receive this type without casting.
 */
namespace KvGame;

/// <summary>The scrolling list of boxed dolls.</summary>
public sealed class DollBoxContainerInventory : ContainerInventory<DollBoxContainerInventory, DollBoxContainer>
{
    public IReadOnlyList<DollBoxContainer> DollBoxContainers => Containers;

    public void AddDollBoxContainer(DollBoxContainer cell) => AddContainer(cell);

    public void RemoveDollBoxContainer(DollBoxContainer cell) => RemoveContainer(cell);
}
