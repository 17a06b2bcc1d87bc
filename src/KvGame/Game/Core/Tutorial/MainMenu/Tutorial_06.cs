namespace KvGame;

/// <summary>To the gallery, with enough dolls for a live show.</summary>
public sealed class Tutorial_06 : MainMenuTutorial
{
    public required ShowcaseIdentifier TargetShowcaseId { get; init; }

    protected override bool IsDue => Belongings.Owns(TargetShowcaseId) && Belongings.HasDollsToLive(TargetShowcaseId);

    protected override IEnumerator Script() => LeadToGallery();
}
