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

    // Cells mask their items as they scroll into view, so these walk the renderers without building lists.
    public void SetMaskInteraction(MaskInteraction interaction)
    {
        foreach (var renderer in Node.GetInChildren<ItemRenderer>())
        {
            renderer.MainSpriteRenderer.MaskInteraction = interaction;
            for (var i = 0; i < renderer.SubSpriteRenderers.Count; i++)
                renderer.SubSpriteRenderers[i].MaskInteraction = interaction;
            if (renderer != this)
                renderer.IsMasked = interaction == MaskInteraction.VisibleInsideMask;
        }
    }

    /// <summary>This renderer's own sprites first, then those of the renderers below it.</summary>
    public List<SpriteRenderer> GetSpriteRenderers(bool includeChildren)
    {
        var sprites = new List<SpriteRenderer>();
        AddOwnSprites(sprites);
        if (!includeChildren)
            return sprites;
        foreach (var renderer in Node.GetInChildren<ItemRenderer>())
        {
            if (renderer != this)
                renderer.AddOwnSprites(sprites);
        }
        return sprites;
    }

    protected override void OnInit() => PrepareRenderer();

    private void AddOwnSprites(List<SpriteRenderer> sprites)
    {
        sprites.Add(MainSpriteRenderer);
        sprites.AddRange(SubSpriteRenderers);
    }
}
