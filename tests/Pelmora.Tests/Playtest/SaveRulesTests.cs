/*
 * Checks that SaveRules reports each kind of damage listed here. A case builds a new game with two
 * dolls and a toy, asserts that no rule is broken yet, runs the action filed under its breach
 * text, then looks for that text in the findings. The actions count on the ids doll-0, doll-1 and
 * toy-0 from that setup.
 */
namespace Pelmora.Tests;

/// <summary>The monkey's passes mean something only if its rules notice a broken save.</summary>
public sealed class SaveRulesTests
{
    /// <summary>
    /// Each action runs only when the test calls it, so it reads the Game.Data of the game just set
    /// up.
    /// </summary>
    private static readonly Dictionary<string, Action> Damage = new()
    {
        ["is in two trees"] = () => SetRoot("doll-1", Game.Data.Dolls.LoadDollSaveData("doll-0")!.rootDollPartUniqueId),
        ["is on no doll, yet is joined"] = () => SetRoot("doll-1", ""),
        ["showcase 0 disagree"] = () => Game.Data.Showcase.Showcases[0].Slots[0] = new(ShowcaseItemType.Doll, "doll-0"),
        ["is sold and the player has 0 of it"] = () => Game.Data.Shop.Doll.SetSold(new(0)),
        ["is sold and on a shelf"] = () =>
        {
            new OwnedItem(ShowcaseItemType.Toy, "toy-0").ChangeRecord(toy => toy.parentShowcaseId = new(0));
            Game.Data.Toys.SetSold("toy-0");
        },
    };

    public static TheoryData<string> Breaches => [.. Damage.Keys];

    [Theory]
    [MemberData(nameof(Breaches))]
    public void EachKindOfDamageIsNamed(string breach)
    {
        using var player = Player.NewGame().AtTitle();
        foreach (var product in Game.Data.DollVendingMachine.DollVendingMachines[0].Products.Take(2))
        {
            product.SetSold();
            player.GiveDoll(product.DollCollectionId.Id);
        }
        player.GiveToy();
        // Without this check, a breach already present in the setup could pass for the work of the
        // damage.
        Assert.Empty(new SaveRules(Game.Data).Breaches());

        Damage[breach]();

        Assert.Contains(new SaveRules(Game.Data).Breaches(), found => found.Contains(breach));
    }

    private static void SetRoot(string dollId, string partId) =>
        new OwnedItem(ShowcaseItemType.Doll, dollId).ChangeRecord(doll => ((DollSaveData)doll).rootDollPartUniqueId = partId);
}
