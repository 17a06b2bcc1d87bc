using static KvGame.GalleryScreenController;

namespace KvGame;

/// <summary>Filling the showcase, going live, and collecting the first gifts.</summary>
public sealed class Tutorial_07 : GalleryTutorial
{
    private const int GiftsToCollect = 5;

    private static ShowcaseLiveConfig Live => Game.Config.Showcase.Live;

    protected override bool CanStart() =>
        IsAtTarget
        && Showcase.ShowcaseSlots.Count >= Live.MinimumItemToLive
        && Game.Data.Timer.IsTimeReady(Live.LiveCooldownTimeKey + TargetShowcaseId.Id)
        && Belongings.HasDollsToLive(TargetShowcaseId)
        && IdleSlots >= Belongings.MissingToLive(TargetShowcaseId);

    protected override IEnumerator Script()
    {
        yield return Wait.Seconds(1);
        if (OccupiedSlots < Live.MinimumItemToLive)
        {
            yield return Edit();
            yield return PlaceDolls(Live.MinimumItemToLive);
            yield return Wait.Seconds(1);
            yield return Save();
            yield return Wait.Seconds(1);
        }
        var live = GalleryScreenController.ShowcaseLiveController;
        live.OnLiveStarted += KeepAsLearnt;
        OnEnd(() => live.OnLiveStarted -= KeepAsLearnt);
        yield return Press(View.LiveButton, until: () => Mode == ScreenMode.Live, FromAbove with { X = 0.5f });
        yield return CollectGifts(GalleryScreenController.ShowcaseLiveController.ShowcaseSlotLivePanels);
    }

    // Once the show is on, the lesson is learnt: a show that the offline screen or a kill cuts short must not have this
    // and the tutorials after it wait out the cooldown.
    private void KeepAsLearnt()
    {
        Game.Data.Player.SetTutorialCompleted(TutorialId);
        DataManager.Instance.SaveData();
    }

    /// <param name="panels">The show's own list, which it empties when it ends.</param>
    private IEnumerator CollectGifts(IReadOnlyList<ShowcaseSlotLivePanel> panels)
    {
        if (panels.Count == 0)
            yield return GiveUp();

        for (var collected = 0; collected < GiftsToCollect && panels.Count > 0;)
        {
            var gift = panels.FirstOrDefault(panel => panel.IsEarnComplete);
            yield return Wait.Seconds(1);
            if (gift is null)
                continue;

            yield return PointAt(gift.CollectButton.Node, until: () => !gift.Exists() || !gift.IsEarnComplete, FromAbove);
            collected++;
            yield return Wait.Seconds(1);
        }
    }
}
