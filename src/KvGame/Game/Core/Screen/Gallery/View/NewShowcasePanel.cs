namespace KvGame;

/// <summary>The widgets that announce a newly unlocked showcase.</summary>
public sealed class NewShowcasePanel : KvUIElement
{
    public required Button RejectClaimShowcaseButton { get; init; }
    public required Image SeriesLogo { get; init; }
}
