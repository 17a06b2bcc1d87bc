namespace KvGame;

/// <summary>The widgets under a showcase that is unlocked and waits to be claimed.</summary>
public sealed class ShowcaseClaimPanel : KvUIElement
{
    public required Button ClaimShowcaseButton { get; init; }
    public required Button AdClaimShowcaseButton { get; init; }
    public required Node ClaimEffectPoint { get; init; }
}
