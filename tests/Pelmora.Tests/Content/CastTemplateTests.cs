/*
 * Loads the template behind each configured doll, doll part, toy and showcase and compares the id
 * on its component with the configured one. Dolls, toys and showcases are expected to carry their
 * list position as id.
 */
namespace Pelmora.Tests;

public sealed class CastTemplateTests
{
    [Fact]
    public void EveryTemplateCarriesTheIdThatItIsConfiguredUnder()
    {
        using var player = Player.NewGame().WithoutTutorials();
        var config = Game.Config;

        Assert.All(config.Doll.Dolls, (doll, id) => Assert.Equal(id, Make<Doll>(doll.DollReference).DollId.Id));
        // Parts are not compared by position: the id finds the template and must come back from
        // it.
        Assert.All(config.Doll.Dolls.SelectMany(doll => doll.DollPartIds), id =>
            Assert.Equal(id, Make<DollPart>(config.DollPart.GetDollPartReference(id)!).DollPartId));
        Assert.All(config.Toy.Toys, (toy, id) => Assert.Equal(id, Make<Toy>(toy.ToyReference).ToyId.Id));
        Assert.All(config.Showcase.Showcases, (showcase, id) =>
            Assert.Equal(id, Make<Showcase>(showcase.ShowcaseReference).ShowcaseId.Id));

        T Make<T>(AssetReference<Node> template) where T : Component => player.World.Assets.LoadNow(template).Get<T>()!;
    }
}
