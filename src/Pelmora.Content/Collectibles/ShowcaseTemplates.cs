using Pelmora.Content.Cast;

namespace Pelmora.Content.Collectibles;

/// <summary>The object template of every showcase.</summary>
public static class ShowcaseTemplates
{
    // The default scale of dolls and toys, so that an item keeps its size when it is lifted off a shelf.
    private const float SlotScale = 0.4f;

    // The editor's trays slide over the room kept for the gallery's buttons, so a showcase need not clear both.
    private const float EditOffsetY = -2.16f;

    public static void Register(AssetCatalogue catalogue)
    {
        foreach (var showcase in CastList.Showcases)
            catalogue.Register(AssetKeys.Showcase(showcase), () => Showcase(showcase));
    }

    private static Showcase Showcase(ShowcaseEntry showcase)
    {
        var node = new Node(showcase.Key).Having(new SortingGroup { SortingLayer = SortingLayers.Scenery });
        var sprite = Sprite.Named($"showcases/{showcase.Key}");
        return node.Add(new Showcase
        {
            ShowcaseId = new(showcase.Id),
            BaseSpriteRenderer = node.Add(new SpriteRenderer { Sprite = sprite, SortingLayer = SortingLayers.Scenery }),
            ShowcaseSlots = [.. showcase.Slots.Select((slot, id) => node.AddChild(Slot(slot, id)))],
            ShowcaseHeight = sprite.LocalBounds.Height,
            ShowcaseEditOffsetY = EditOffsetY,
        });
    }

    private static ShowcaseSlot Slot(SlotEntry slot, int id) => new Node($"slot-{id}")
        .At(slot.X / Sprite.UnitsPerWorldUnit, -slot.Y / Sprite.UnitsPerWorldUnit)
        .Scaled(SlotScale)
        .Add(new ShowcaseSlot { Id = id, Type = Enum.Parse<ShowcaseSlotType>(slot.Type) });
}
