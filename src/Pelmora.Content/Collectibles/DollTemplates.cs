using Pelmora.Content.Cast;

namespace Pelmora.Content.Collectibles;

/// <summary>The object templates of every doll and of each of its parts.</summary>
public static class DollTemplates
{
    // In the tray a small part is enlarged and a large one shrunk, towards this many world units before the tray's own scale.
    private const float TraySize = 2.2f;

    // The head is sized for the hair that it wears when it comes back to the tray.
    private const float HeadTrayScale = 0.8f;

    public static void Register(AssetCatalogue catalogue)
    {
        foreach (var doll in CastList.Dolls)
        {
            catalogue.Register(AssetKeys.Doll(doll), () => Doll(doll));
            foreach (var piece in doll.Pieces)
                catalogue.Register(AssetKeys.DollPart(doll, piece), () => Part(doll, piece));
        }
    }

    private static Doll Doll(DollEntry doll) => new Node(doll.Key)
        .Having(new SortingGroup())
        .With(new Node("base-point").At(0, -DollRig.SoleY / Sprite.UnitsPerWorldUnit).As(out var soles))
        .Add(new Doll
        {
            DollId = new(doll.Id),
            Type = new("doll"),
            BasePoint = soles,
            PreviewScale = 1.15f,
            ShowcaseScale = 1.1f,
        });

    private static DollPart Part(DollEntry doll, DollPiece piece)
    {
        var node = new Node($"{doll.Key}-{piece.Name}");
        var sprite = DollPortrait.Of(doll, piece);
        var longestSide = Math.Max(sprite.LocalBounds.Width, sprite.LocalBounds.Height);

        // A face is mostly gaps. What is worn over it is picked by its own outline, which leaves the rest to the face.
        var hitShape = piece.Type == DollRig.Face.Type ? HitShape.Bounds : HitShape.Drawn;
        return node.Add(new DollPart
        {
            DollPartId = DollRig.PartId(doll, piece),
            Type = new(piece.Type),
            InventoryScale = piece == DollRig.Head ? HeadTrayScale : Math.Min(TraySize / longestSide, 1.8f),
            PartJoints = [.. piece.Joints.Select((joint, id) => node.AddChild(Joint(joint, id, piece.LocalPosition(joint))))],
            PartRenderer = node.Add(new DollPartRenderer
            {
                // The group takes the part's own order, so the ghost of a limb or of the back hair shows behind it.
                SortingGroup = node.Add(new SortingGroup { SortingOrder = piece.DrawOrder }),
                MainSpriteRenderer =
                    node.Add(new SpriteRenderer { Sprite = sprite, SortingOrder = piece.DrawOrder, HitShape = hitShape }),
            }),
        });
    }

    private static DollPartJoint Joint(DollJoint joint, int id, Vector2 position) => new Node($"joint-{joint.Name}")
        .At(position.X, position.Y)
        .Add(new DollPartJoint { Id = id, Type = new(joint.Type), FlipXAttachedPart = joint.Flips });
}
