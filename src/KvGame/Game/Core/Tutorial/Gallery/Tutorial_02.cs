namespace KvGame;

/// <summary>Putting a doll on show, and a look at the showcase that more rolls will unlock.</summary>
public sealed class Tutorial_02 : GalleryTutorial
{
    private const int TargetSlot = 2;

    public required ShowcaseIdentifier RollShowcaseId { get; init; }

    protected override bool CanStart() =>
        IsAtTarget
        && Belongings.FreeSeriesDolls >= 1
        && IdleSlots >= 1
        && Showcase.ShowcaseSlots.HasIndex(TargetSlot)
        && IsInStrip(RollShowcaseId);

    protected override IEnumerator Script()
    {
        yield return Wait.Seconds(1);
        yield return Edit();
        yield return PlaceDolls(OccupiedSlots + 1, TargetSlot);
        yield return Wait.Seconds(0.5f);
        yield return Save();

        // With no roll button left to show, giving up would only have every later visit start the lesson again.
        if (Game.Data.Showcase.GetShowcaseSaveData(RollShowcaseId) is { IsUnlocked: true })
            yield break;

        yield return Wait.Seconds(1);
        yield return BrowseTo(RollShowcaseId);
        yield return Wait.Seconds(1);
        yield return PressToFinish(View.RollButton, FromAbove);
    }
}
