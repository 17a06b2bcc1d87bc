/*
 * Gives the inherited strip's item operations toy names by forwarding each call to the base, so it
 * holds no toys or state of its own.
 */
namespace KvGame;

/// <summary>The tray of toys.</summary>
public sealed class ToyInventory : ShowcaseItemStrip<ToyInventory, Toy>
{
    public IReadOnlyList<Toy> Toys => Items;

    public bool AddToy(Toy toy, int index, bool animate) => AddItem(toy, index, animate);

    public bool AddToy(Toy toy, bool animate) => AddItem(toy, -1, animate);

    public bool RemoveToy(Toy toy, bool animate) => RemoveItem(toy, animate);

    public void OrganizeToys(bool animate) => Organize(animate);
}
