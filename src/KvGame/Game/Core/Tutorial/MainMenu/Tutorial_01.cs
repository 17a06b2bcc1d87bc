namespace KvGame;

/// <summary>To the gallery, with a doll to put on show.</summary>
public sealed class Tutorial_01 : MainMenuTutorial
{
    public required ShowcaseIdentifier TargetShowcaseId { get; init; }

    protected override bool IsDue => Belongings.Owns(TargetShowcaseId) && Belongings.FreeSeriesDolls >= 1;

    protected override IEnumerator Script() => LeadToGallery();
}
