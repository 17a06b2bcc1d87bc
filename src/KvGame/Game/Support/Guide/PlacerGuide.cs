namespace KvGame;

/// <summary>A see-through copy of an item, shown where the item could go.</summary>
public sealed class PlacerGuide : KvBaseObject, IShowable, ISizeable
{
    private readonly List<SpriteRenderer> renderers = [];

    public required Color GhostColor { get; init; }

    public Material SpriteMaterial { get; init; }

    public bool IsVisible { get; private set; }

    /// <summary>Copies an item's sprites. The first is the main one, which sits on the guide's origin.</summary>
    public void SetSpriteRenderers(IReadOnlyList<SpriteRenderer> templates)
    {
        renderers.GrowTo(templates.Count, CreateRenderer);
        for (var index = 0; index < renderers.Count; index++)
            UpdateSpriteRenderer(index, templates);
    }

    public void ResetSpriteRenderers()
    {
        SetSpriteRenderers([]);
        Hide();
    }

    public void Show() => SetVisible(true);

    public void Hide() => SetVisible(false);

    public Bounds GetBounds(bool includeChildren) => Bounds.Around(renderers);

    public Vector2 GetBoundsOffset(bool includeChildren) => (GetBounds(includeChildren).Center - Node.Position).XY();

    public Vector2 GetSize(bool includeChildren) => GetBounds(includeChildren).Size.XY();

    private SpriteRenderer CreateRenderer(int index) =>
        (index == 0 ? Node : Node.AddChild(new Node($"sub-sprite-{index - 1}")))
        .Add(new SpriteRenderer { Color = GhostColor, Material = SpriteMaterial });

    private void UpdateSpriteRenderer(int index, IReadOnlyList<SpriteRenderer> templates)
    {
        var (ghost, template) = (renderers[index], templates.At(index));
        (ghost.Sprite, ghost.IsEnabled) = (template?.Sprite, IsVisible);
        if (index > 0)
            ghost.Node.ResetPose();
        if (template is null)
            return;

        (ghost.SortingLayer, ghost.SortingOrder) = (template.SortingLayer, template.SortingOrder);
        if (index == 0)
            return;

        // The scale is copied too, or a limb that its joint mirrors would point the wrong way.
        var main = templates[0].Node;
        ghost.Node.LocalPosition = (template.Node.Position - main.Position).Over(main.WorldScale);
        ghost.Node.LocalScale = template.Node.WorldScale.Over(main.WorldScale);
    }

    private void SetVisible(bool isVisible)
    {
        IsVisible = isVisible;
        foreach (var ghost in renderers)
            ghost.IsEnabled = isVisible;
    }
}
