namespace KvGame;

/// <summary>The sprites of a toy or a doll part. Focus lifts them, and all below, to the front and out of any mask.</summary>
public abstract class ItemRenderer : KvBaseObject, IFocusable, IMaskable
{
    public const string DefaultSortingLayerName = SortingLayers.Default;
    public const string FocusSortingLayerName = SortingLayers.Focus;

    public SortingGroup SortingGroup { get; set; } = null!;

    public SpriteRenderer MainSpriteRenderer { get; set; } = null!;

    public IReadOnlyList<SpriteRenderer> SubSpriteRenderers { get; init; } = [];

    public bool IsFocused { get; private set; }

    public bool IsMasked { get; private set; }

    /// <summary>False while the sprites are to mingle with those of the group above.</summary>
    protected virtual bool SortsAlone => true;

    private IEnumerable<SpriteRenderer> OwnSprites => SubSpriteRenderers.Prepend(MainSpriteRenderer);

    private IEnumerable<ItemRenderer> Nested => Node.GetInChildren<ItemRenderer>().Where(renderer => renderer != this);

    /// <summary>Where the template names no group or no main sprite, takes the one on this node or adds one.</summary>
    public void PrepareRenderer()
    {
        SortingGroup ??= Node.GetOrAdd<SortingGroup>();
        MainSpriteRenderer ??= Node.GetOrAdd<SpriteRenderer>();
    }

    public void Focus()
    {
        IsFocused = true;
        UpdateRenderer();
    }

    public void Unfocus()
    {
        IsFocused = false;
        UpdateRenderer();
    }

    public void Mask()
    {
        IsMasked = true;
        SetMaskInteraction(MaskInteraction.VisibleInsideMask);
    }

    public void Unmask()
    {
        IsMasked = false;
        SetMaskInteraction(MaskInteraction.None);
    }

    public void UpdateRenderer()
    {
        SortingGroup.IsEnabled = IsFocused || SortsAlone;
        SortingGroup.SortingLayer = IsFocused ? FocusSortingLayerName : DefaultSortingLayerName;
        SortingGroup.SortsAtRoot = IsFocused;
        SetMaskInteraction(IsMasked && !IsFocused ? MaskInteraction.VisibleInsideMask : MaskInteraction.None);
    }

    public void SetMaskInteraction(MaskInteraction interaction)
    {
        foreach (var sprite in GetSpriteRenderers(includeChildren: true))
            sprite.MaskInteraction = interaction;
        foreach (var renderer in Nested)
            renderer.IsMasked = interaction == MaskInteraction.VisibleInsideMask;
    }

    public List<SpriteRenderer> GetSpriteRenderers(bool includeChildren) =>
        includeChildren ? [.. OwnSprites, .. Nested.SelectMany(renderer => renderer.OwnSprites)] : [.. OwnSprites];

    protected override void OnInit() => PrepareRenderer();
}
