/*
 * Applies focus, masking and visibility to the main sprite and its sub sprites together. OnInit
 * settles the main sprite through PrepareRenderer, which has to happen before anything here walks
 * the sprites. Focus changes the sorting layer and the materials, masking changes the mask
 * interaction, and neither touches what the other has set.
 */
namespace KvGame;

/// <summary>The flat form of a box or card, which can be masked by a list or lifted out of the dimmed light.</summary>
public abstract class Keepsake2dRenderer : KvBaseObject, IFocusable, IMaskable
{
    public const string DefaultSortingLayerName = SortingLayers.Default;
    public const string FocusSortingLayerName = SortingLayers.Focus;

    public required SortingGroup SortingGroup { get; init; }

    public SpriteRenderer MainSpriteRenderer { get; set; } = null!;

    public IReadOnlyList<SpriteRenderer> SubSpriteRenderers { get; init; } = [];
    public Material DefaultMaterial { get; init; } = Material.Lit;
    public Material FocusMaterial { get; init; } = Material.Unlit;

    /// <summary>
    /// Reads the main sprite alone, which speaks for the rest because SetActived sets them all to
    /// one value.
    /// </summary>
    public bool IsActived => MainSpriteRenderer.IsEnabled;
    public bool IsFocused { get; private set; }
    public bool IsMasked { get; private set; }

    /// <summary>
    /// Built anew on each walk, so a main sprite that is replaced later is picked up.
    /// </summary>
    private IEnumerable<SpriteRenderer> Sprites => SubSpriteRenderers.Prepend(MainSpriteRenderer);

    /// <summary>Where the template names no main sprite, takes the first on or below this node or adds one.</summary>
    public void PrepareRenderer() => MainSpriteRenderer ??= Node.GetInChildren<SpriteRenderer>().FirstOrDefault()
        ?? Node.AddChild(new Node("2d-renderer")).Add(new SpriteRenderer());

    public void Focus() => SetFocused(true);
    public void Unfocus() => SetFocused(false);
    public void Mask() => SetMasked(true);
    public void Unmask() => SetMasked(false);

    public void SetActived(bool value)
    {
        foreach (var sprite in Sprites)
            sprite.IsEnabled = value;
    }

    /// <summary>
    /// Changes only how the sprites are drawn. IsMasked keeps its value, so go through Mask or
    /// Unmask when the state has to follow.
    /// </summary>
    public void SetMaskInteraction(MaskInteraction interaction)
    {
        foreach (var sprite in Sprites)
            sprite.MaskInteraction = interaction;
    }

    protected override void OnInit() => PrepareRenderer();

    private void SetFocused(bool isFocused)
    {
        IsFocused = isFocused;
        SortingGroup.SortingLayer = isFocused ? FocusSortingLayerName : DefaultSortingLayerName;
        foreach (var sprite in Sprites)
            sprite.Material = isFocused ? FocusMaterial : DefaultMaterial;
    }

    private void SetMasked(bool isMasked)
    {
        IsMasked = isMasked;
        SetMaskInteraction(isMasked ? MaskInteraction.VisibleInsideMask : MaskInteraction.None);
    }
}
