/*
 * Registers a factory for each toy in the cast. The factory builds a single node that carries the
 * sorting group, the sprite renderer, the ToyRenderer that refers to both, and the Toy itself.
 */
using Pelmora.Content.Cast;

namespace Pelmora.Content.Collectibles;

/// <summary>The object template of every toy.</summary>
public static class ToyTemplates
{
    private const float FootY = -1.4f;

    public static void Register(AssetCatalogue catalogue)
    {
        foreach (var toy in CastList.Toys)
        {
            // The path follows from the toy's key, so renaming a key means renaming its artwork
            // too.
            var artwork = $"toys/{toy.Key}";
            // Only the recipe is stored here; the node is built when the catalogue runs it.
            catalogue.Register(AssetKeys.Toy(toy), () => Toy(toy, artwork));
        }
    }

    private static Toy Toy(ToyEntry toy, string artwork)
    {
        var node = new Node(toy.Key);
        return node.Add(new Toy
        {
            ToyId = new(toy.Id),
            Type = new("toy"),
            BasePoint = node.AddChild(new Node("base-point").At(0, FootY)),
            ShowcaseScale = 1.05f,
            InventoryScale = 1.25f,
            ToyRenderer = node.Add(new ToyRenderer
            {
                SortingGroup = node.Add(new SortingGroup()),
                MainSpriteRenderer =
                    node.Add(new SpriteRenderer { Sprite = Sprite.Named(artwork), HitShape = HitShape.Drawn }),
            }),
        });
    }
}
