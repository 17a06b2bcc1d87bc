namespace KvGame;

/// <summary>Every showcase, the gallery's order, and the rules of earning and of live shows.</summary>
public sealed class ShowcaseBaseConfig
{
    public IReadOnlyList<ShowcaseConfig> Showcases { get; init; } = [];
    public IReadOnlyList<ShowcaseIdentifier> StarterShowcaseIds { get; init; } = [];
    public IReadOnlyList<ShowcaseIdentifier> OrderedMainShowcaseIds { get; init; } = [];
    public IReadOnlyList<ShowcaseIdentifier> OrderedSubShowcaseIds { get; init; } = [];

    /// <summary>A dragged doll or toy snaps onto a slot that is nearer than this.</summary>
    public float SnapRange { get; init; } = 1;

    public ShowcaseEarnConfig Earn { get; init; } = new();
    public ShowcaseLiveConfig Live { get; init; } = new();

    public ShowcaseConfig? GetShowcaseConfig(ShowcaseIdentifier showcaseId) => Showcases.At(showcaseId.Id);

    public string GetShowcaseeName(ShowcaseIdentifier showcaseId) => GetShowcaseConfig(showcaseId)?.Name ?? "";

    public AssetReference<Node>? GetShowcaseReference(ShowcaseIdentifier showcaseId) =>
        GetShowcaseConfig(showcaseId)?.ShowcaseReference;

    public ShowcaseLiveGiftConfig? GetLiveGiftConfig(ShowcaseLiveGiftIdentifier giftId) => Live.Gifts.At(giftId.Id);

    public ShowcaseLiveUserConfig? GetLiveUserConfig(int userId) => Live.Users.At(userId);
}
