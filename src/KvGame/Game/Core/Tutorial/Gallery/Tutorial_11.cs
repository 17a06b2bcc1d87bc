/*
 * Browses to the target showcase, then has the player place toys and save. CanStart requires only
 * that it is in the strip, so Script checks its slots on arrival.
 */
namespace KvGame;

/// <summary>Finding the toy shelf and putting toys on it.</summary>
public sealed class Tutorial_11 : GalleryTutorial
{
    internal const int ToysToPlace = 2;

    protected override bool CanStart() =>
        Shows(GalleryUIScreen.ShowcasePanel.Control) && Belongings.FreeSeriesToys >= ToysToPlace && IsInStrip(TargetShowcaseId);

    protected override IEnumerator Script()
    {
        yield return Wait.Seconds(1);
        yield return BrowseTo(TargetShowcaseId);
        if (!IsAtTarget || Showcase.ShowcaseSlots.Count < ToysToPlace)
            yield return GiveUp();
        // Ending early still completes the tutorial, because TutorialLoop calls Finish once Script
        // returns, unlike GiveUp.
        if (OccupiedSlots >= ToysToPlace)
            yield break;

        yield return Wait.Seconds(1);
        yield return Edit();
        yield return Wait.Seconds(1);
        yield return PlaceToys(ToysToPlace);
        yield return Wait.Seconds(1);
        yield return Save();
    }
}
