/*
 * Gives the shared strip doll names; the row itself is kept by the base class.
 */
namespace KvGame;

/// <summary>The tray of dolls.</summary>
public sealed class DollInventory : ShowcaseItemStrip<DollInventory, Doll>
{
    public IReadOnlyList<Doll> Dolls => Items;

    public bool AddDoll(Doll doll, int index, bool animate) => AddItem(doll, index, animate);

    /// <summary>
    /// Index -1 names no place, so the doll goes last.
    /// </summary>
    public bool AddDoll(Doll doll, bool animate) => AddItem(doll, -1, animate);

    public bool RemoveDoll(Doll doll, bool animate) => RemoveItem(doll, animate);

    public void OrganizeDolls(bool animate) => Organize(animate);
}
