namespace KvGame;

/// <summary>To the gallery, with toys to put on show.</summary>
public sealed class Tutorial_10 : MainMenuTutorial
{
    public required ShowcaseIdentifier TargetShowcaseId { get; init; }

    protected override bool IsDue => Belongings.Owns(TargetShowcaseId) && Belongings.FreeSeriesToys >= Tutorial_11.ToysToPlace;

    protected override IEnumerator Script() => LeadToGallery();
}
