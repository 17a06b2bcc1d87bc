/*
 * Assembles keepsakes from nodes, renderers and animators, and registers a factory for each under
 * its asset key. A doll box or doll card pairs a flat sprite from Flat with a model from
 * DollBoxModel or DollCardModel, and hangs both under one TapArea; a toy box uses the renderers of
 * its ToyBoxModel instead, and a toy card is flat only. Where a builder calls As(out ...), the
 * call runs while With's arguments are evaluated, so the areas and points exist by the time the
 * component's initialiser reads them.
 */
using Pelmora.Content.Cast;

namespace Pelmora.Content.Collectibles;

/// <summary>The boxes and cards of dolls and toys. Each has its pivot at its centre.</summary>
internal static class KeepsakeTemplates
{
    public static void Register(AssetCatalogue catalogue)
    {
        foreach (var series in CastList.DollSeries.Append(CastList.Specials))
            catalogue.Register(AssetKeys.DollBox(series), () => DollBox(series, isSecret: false));
        // The specials get an ordinary box above but are left out here, so no secret key is
        // registered for them.
        foreach (var series in CastList.DollSeries)
            catalogue.Register(AssetKeys.SecretDollBox(series), () => DollBox(series, isSecret: true));
        foreach (var doll in CastList.Dolls)
            catalogue.Register(AssetKeys.DollCard(doll), () => DollCard(doll));
        foreach (var series in CastList.ToySeries)
            catalogue.Register(AssetKeys.ToyBox(series), () => ToyBox(series));
        foreach (var toy in CastList.Toys)
            catalogue.Register(AssetKeys.ToyCard(toy), () => ToyCard(toy));
    }

    /// <summary>Three units square; what it lets out rises to 2.6 above its centre.</summary>
    public static ToyBox ToyBox(ToySeriesEntry series)
    {
        var model = new ToyBoxModel(series);
        // The model itself serves as the flat form: its base and lid are handed over as sprite
        // renderers, and its root carries the sorting group and this renderer, so no separate 3D
        // renderer is made.
        var flat = model.Root.Add(new ToyBox2dRenderer
        {
            SortingGroup = model.Root.Add(new SortingGroup()),
            MainSpriteRenderer = model.Base,
            SubSpriteRenderers = [model.Lid],
            Animation = OpeningAnimation.OfBox(model.Animator),
        });
        return new Node("toy-box").With(
            TapArea("unbox-area", flat).As(out var area),
            new Node("unbox-point").At(0.4f, -0.5f).As(out var hint),
            new Node("display-toy-point").At(0, ToyBoxModel.ToyHeight).As(out var toyPoint))
        .Add(new ToyBox
        {
            Box2dRenderer = flat,
            UnboxArea = area,
            UnboxPoint = hint,
            DisplayToyPoint = toyPoint,
            AnimationDuration = ToyBoxModel.Duration,
            AreaClickSound = Sounds.Effect("box-tap"),
            AnimationSound = Sounds.Effect("toy-unbox"),
        });
    }

    /// <summary>2.8 by 3.3 units when flat. Its model is larger, and is made to be presented at scale 0.7.</summary>
    private static DollBox DollBox(DollSeriesEntry series, bool isSecret)
    {
        // One key serves both forms: it names the flat sprite, and DollBoxModel adds -front, -side
        // and -top to it. For a series keyed x, the secret front is vending/x/secret-box-front.
        var art = $"vending/{series.Key}/{(isSecret ? "secret-" : "")}box";
        var model = new DollBoxModel(art, isSecret);
        var flat = Flat(Sprite.Named(art), group => new DollBox2dRenderer { SortingGroup = group });
        return new Node("doll-box").With(
            TapArea("unbox-area", flat, model.Root).As(out var area),
            new Node("unbox-point").At(0.6f, -0.8f).As(out var hint))
        .Add(new DollBox
        {
            Box2dRenderer = flat,
            Box3dRenderer = area.Node.Add(
                new DollBox3dRenderer { Model = model.Root, Animation = OpeningAnimation.OfBox(model.Animator) }),
            UnboxArea = area,
            UnboxPoint = hint,
            AnimationDuration = DollBoxModel.Duration,
            AreaClickSound = Sounds.Effect("box-tap"),
            AnimationSound = Sounds.Effect("unbox"),
        });
    }

    /// <summary>3.6 by 5.2 units in both forms, so that it changes form without a jump. Scale 1.3 suits a reveal.</summary>
    private static DollCard DollCard(DollEntry doll)
    {
        var model = new DollCardModel(doll);
        var (face, back) = (CardFaces.Face(doll), CardFaces.Back(doll));
        var flat = Flat(back, group =>
            new DollCard2dRenderer { SortingGroup = group, RevealSprite = face, UnrevealSprite = back });
        // Swaps lettered artwork for its small form when the words would be too small to read. It
        // acts on the renderer that Flat put on this node, and leaves alone sprites that
        // Lettering.Lettered has not recorded.
        flat.Node.Add(new Lettering { Renderer = flat.Node.Get<SpriteRenderer>() });
        return new Node("doll-card").With(
            TapArea("reveal-area", flat, model.Root).As(out var area),
            new Node("reveal-point").At(0.6f, -1).As(out var hint))
        .Add(new DollCard
        {
            Card2dRenderer = flat,
            Card3dRenderer = area.Node.Add(
                new DollCard3dRenderer { Model = model.Root, Animation = OpeningAnimation.OfCard(model.Animator) }),
            RevealArea = area,
            RevealPoint = hint,
            AnimationDuration = DollCardModel.Duration,
            AreaClickSound = Sounds.Effect("box-tap"),
            AnimationSound = Sounds.Effect("reveal"),
        });
    }

    /// <summary>3 by 4 units.</summary>
    private static ToyCard ToyCard(ToyEntry toy)
    {
        var (face, back) = (CardFaces.Face(toy), CardFaces.Back(toy));
        // The sprite starts on the back, and the renderer is given both sides. There is no tap
        // area or model, so this card has no opening animation of its own.
        var flat = Flat(back, group =>
            new ToyCard2dRenderer { SortingGroup = group, RevealSprite = face, UnrevealSprite = back });
        return new Node("toy-card").With(flat).Add(new ToyCard { Card2dRenderer = flat });
    }

    private static T Flat<T>(Sprite sprite, Func<SortingGroup, T> createRenderer) where T : Keepsake2dRenderer
    {
        // The sorting group is made first and passed to the callback, since each renderer takes it
        // in its own initialiser. T lets the caller get back the exact type that its component's
        // property needs.
        var node = new Node("flat").Having(new SpriteRenderer { Sprite = sprite, HitShape = HitShape.Bounds });
        return node.Add(createRenderer(node.Add(new SortingGroup())));
    }

    /// <summary>The forms hang below the area, so whichever of them is shown takes its taps.</summary>
    private static KvTouchable TapArea(string name, params ReadOnlySpan<ISceneObject> forms) =>
        new Node(name).With(forms).Add(new KvTouchable());
}
