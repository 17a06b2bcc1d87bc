namespace KvGame;

/// <summary>The widgets of the coin offer: a button to watch an advert, and the countdown that takes its place.</summary>
public sealed class AdRewardPanel : KvUIElement
{
    public required Button AdRewardButton { get; init; }

    public required Button AdRewardDisabledButton { get; init; }

    public required Label AdRewardCoinsText { get; init; }

    public required Label AdRewardCooldownText { get; init; }

    public required Node AdRewardCoinsPoint { get; init; }
}
