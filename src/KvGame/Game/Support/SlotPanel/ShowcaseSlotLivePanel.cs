/*
 * Runs the base countdown on timers named by key prefix plus slot id, and passes a collect on to
 * its listener. SetLivePanel must come before SetGiftId, which ignores an unbound panel.
 */
namespace KvGame;

/// <summary>The gift timer of a slot during a live show. It only reports a collect; the show grants the gift.</summary>
public sealed class ShowcaseSlotLivePanel : ShowcaseSlotPanel
{
    public event Action<ShowcaseSlotLivePanel>? OnCollectButtonClicked;

    public required Image GiftIconImage { get; init; }
    public required Node CollectEffectPoint { get; init; }
    public required Node CollectPopPoint { get; init; }

    public int SlotId { get; private set; }
    public ShowcaseLiveGiftIdentifier ShowcaseLiveGiftId { get; private set; } = new();
    public bool IsEarnComplete { get; private set; }

    protected override Wait Tick => Wait.Frame;

    public void SetLivePanel(ShowcaseItemType type, int id, string earnStartTimeKey, string earnEndTimeKey)
    {
        if (Bind(type, earnStartTimeKey + id, earnEndTimeKey + id))
            SlotId = id;
    }

    public void SetGiftId(ShowcaseLiveGiftIdentifier giftId)
    {
        if (!IsSet)
            return;

        ShowcaseLiveGiftId = giftId;
        GiftIconImage.Sprite = Game.Config.Showcase.GetLiveGiftConfig(giftId)?.Icon;
        // Without a config or icon the image is switched off.
        GiftIconImage.IsEnabled = GiftIconImage.Sprite is not null;
    }

    public void UpdateLivePanel()
    {
        if (IsSet)
            UpdateEarn();
    }

    public void CollectGift()
    {
        // The event follows after CollectDuration, not on the click itself. Nothing here restarts
        // the timer, so the panel remains in collect mode until it is updated again.
        if (IsReady)
            LockButtonThen(() => OnCollectButtonClicked?.Invoke(this));
    }

    public override void OnClickCollectButton() => CollectGift();

    /// <summary>
    /// This is a snapshot from the last UpdateEarn, while IsReady asks the timer afresh.
    /// </summary>
    protected override void OnEarnUpdated(bool isReady) => IsEarnComplete = isReady;
}
