/*
 * Runs one live show at a time, from its start to its payout or an early stop. StartLive checks
 * the showcase, saves the show's times and starts RunShow, which ticks once a second until the
 * saved end, then clears the stream and displays the reward. IsLive stays true through the reward
 * too, until StopLive ends the show and raises OnLiveEnded. SetupUIScreen has to come first:
 * without a screen, starting, stopping, liking and claiming do nothing, and View throws.
 */
using System.Diagnostics.CodeAnalysis;

namespace KvGame;

/// <summary>A showcase's live show: a timed stream in which gifts are collected, then the reward for them.</summary>
public sealed partial class ShowcaseLiveController : KvBaseObject
{
    public const string LiveStartTimeKey = "showcase_live_start_";
    public const string LiveEndTimeKey = "showcase_live_end_";

    private static readonly Wait StreamTick = Wait.Seconds(1);

    private GalleryUIScreen? galleryUIScreen;
    private Routine? showRoutine;

    public event Action? OnLiveStarted;
    public event Action? OnLiveEnded;

    public required AudioClip LiveMusic { get; init; }
    public required Func<Node> LikeEffect { get; init; }
    public required AudioClip LikeSound { get; init; }

    public bool IsSetupUIScreen => galleryUIScreen is not null;
    public bool IsLive { get; private set; }

    private GalleryUIScreen View => galleryUIScreen ?? throw new InvalidOperationException($"{this} has no UI screen.");

    public void SetupUIScreen(GalleryUIScreen uiScreen)
    {
        // The first screen is kept until ResetUIScreen lets it go; another one passed in meanwhile
        // is ignored.
        galleryUIScreen ??= uiScreen;

        // Read while the gallery opens, or each viewer's first word in a show would wait for their portrait.
        foreach (var user in Game.Config.Showcase.Live.Users)
        {
            if (user.ProfileImage is { } portrait)
                World.Lookahead.Expect(portrait);
        }
    }

    /// <summary>
    /// Call StopLive before this. Without a screen StopLive returns early, which would leave IsLive
    /// set and the routine running into a View that throws.
    /// </summary>
    public void ResetUIScreen() => galleryUIScreen = null;

    public void StartLive(Showcase? showcase)
    {
        if (!IsSetupUIScreen || IsLive)
            return;

        if (!CanGoLive(showcase))
        {
            // A refused showcase raises the end without a start, so listeners must not count on
            // the two coming in pairs. A call made during a show returns above and raises nothing.
            OnLiveEnded?.Invoke();
            return;
        }

        IsLive = true;
        RecordStart(showcase.ShowcaseId.Id);
        AudioManager.Instance.PlayMusic(LiveMusic);
        showRoutine = StartRoutine(RunShow(showcase));
        OnLiveStarted?.Invoke();
    }

    /// <summary>Ends the show at once. What has not been claimed is lost, and the cooldown stays.</summary>
    public void StopLive()
    {
        if (!IsSetupUIScreen || !IsLive)
            return;

        IsLive = false;
        // Stopped first, so no later tick writes to the stream that is reset below, and a show cut
        // short never reaches its reward.
        showRoutine?.Stop();
        ResetLiveStream();
        ResetLiveReward();
        giftEarned.Clear();
        OnLiveEnded?.Invoke();
    }

    public void PushLike()
    {
        if (IsSetupUIScreen && IsLive)
            Feedback.Play(LikeEffect, View.LiveLikeEffectPoint.Position, LikeSound);
    }

    /// <summary>
    /// The attribute lets StartLive use the showcase without a null test once this returns true. At
    /// least one gift must be configured, and this showcase's own cooldown must be over.
    /// </summary>
    private static bool CanGoLive([NotNullWhen(true)] Showcase? showcase) =>
        showcase.Exists()
        && Game.Data.Showcase.GetShowcaseSaveData(showcase.ShowcaseId) is not null
        && Game.Config.Showcase.Live is { Gifts.Count: > 0 } live
        && Game.Data.Timer.IsTimeReady(live.LiveCooldownTimeKey + showcase.ShowcaseId.Id);

    // Saved before anything is played, so that quitting in the middle of a show cannot win another.
    private static void RecordStart(int showcaseId)
    {
        var (live, timer, player) = (Game.Config.Showcase.Live, Game.Data.Timer, Game.Data.Player);
        var now = Game.Now;
        var end = now.AddSeconds(live.LiveDuration);
        player.IncrementShowcaseLiveCount();
        // The cooldown counts from the end of the show, in minutes, while the duration is in
        // seconds. A show of 60 seconds begun at 12:00:00 with a cooldown of 30 ends at 12:01:00
        // and can be repeated at 12:31:00.
        timer.SaveTimestamp(live.LiveCooldownTimeKey + showcaseId, end.AddMinutes(live.LiveCooldown));
        timer.SaveTimestamp(LiveStartTimeKey + showcaseId, now);
        timer.SaveTimestamp(LiveEndTimeKey + showcaseId, end);
        DataManager.Instance.SaveData();
        AnalyticsManager.Instance.LogEvent(
            "showcase_live", new() { ["showcase_id"] = showcaseId, ["times"] = player.ShowcaseLiveCount });
    }

    private IEnumerator RunShow(Showcase showcase)
    {
        var audience = LiveAudience.For(showcase);
        var endKey = LiveEndTimeKey + showcase.ShowcaseId.Id;
        SetupLiveStream(showcase, audience);
        // The end comes from the saved time and not from a count of ticks, so late ticks do not
        // add up to a longer show.
        while (!Game.Data.Timer.IsTimeReady(endKey))
        {
            UpdateLiveStreamProgress(audience, Game.Data.Timer.LoadTimestamp(endKey) - Game.Now);
            yield return StreamTick;
        }

        // The gift panels go before the reward is summed, so no tap can change the tally while it
        // is on display.
        ResetLiveStream();
        DisplayLiveReward(showcase.ShowcaseId, audience);
    }

    private void SetupLiveStream(Showcase showcase, LiveAudience audience)
    {
        View.SetLiveStreamPanelActive(true);
        View.SetLiveViewerText(audience.RandomFirstViewers(), playAnimate: true);
        SetupGiftPanels(showcase, audience);
    }

    private void UpdateLiveStreamProgress(LiveAudience audience, TimeSpan timeLeft)
    {
        // Ninety seconds left reads 00:01:30; fractions of a second are cut off.
        View.SetLiveTimerText($@"{timeLeft:hh\:mm\:ss}");
        // No draw this second leaves the old count standing.
        if (audience.NextViewers() is { } viewers)
            View.SetLiveViewerText(viewers, playAnimate: true);
        if (audience.NextMessage() is var (userId, text))
            View.LiveMessagePanel.AddMessage(userId, text);
    }

    /// <summary>
    /// A show that reaches its reward comes through here twice, from RunShow and then from
    /// StopLive. The second pass finds no panels and sets the same values again, so whatever is
    /// added here must bear repeating.
    /// </summary>
    private void ResetLiveStream()
    {
        RemoveGiftPanels();
        View.LiveMessagePanel.ClearMessages();
        View.SetLiveViewerText(0, playAnimate: false);
        View.SetLiveStreamPanelActive(false);
    }
}
