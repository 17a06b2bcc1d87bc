/*
 * Runs the gifts over a showcase's items while it streams. Setup hangs a panel on each occupied
 * slot and gives it a drawn gift with a saved start and end time. A tap on a ready panel adds one
 * to that gift's tally, plays the pop and starts the next wait on the same panel. The tally in
 * giftEarned goes by a gift's place in the configured list and outlives the panels, because the
 * reward is worked out after they are removed.
 */
namespace KvGame;

// The gifts that come and go above the items while the stream runs.
public sealed partial class ShowcaseLiveController
{
    public const string LiveSlotEarnStartTimeKey = "showcase_live_earn_start_";
    public const string LiveSlotEarnEndTimeKey = "showcase_live_earn_end_";

    private readonly List<int> giftEarned = [];
    private readonly List<ShowcaseSlotLivePanel> showcaseSlotLivePanels = [];

    public required Node ActiveTransformParent { get; init; }
    public required Func<ShowcaseSlotLivePanel> ShowcaseSlotLivePanelTemplate { get; init; }
    public required Func<GiftPop> GiftPopTemplate { get; init; }
    public required Func<Node> CollectGiftEffect { get; init; }
    public required AudioClip CollectGiftSound { get; init; }

    /// <summary>How many of each configured gift this show has collected.</summary>
    public IReadOnlyList<int> GiftEarned => giftEarned;

    public IReadOnlyList<ShowcaseSlotLivePanel> ShowcaseSlotLivePanels => showcaseSlotLivePanels;

    /// <summary>
    /// Starts a wait on a panel that SetLivePanel has already given its slot and item type, since
    /// both are read here. Slot 3 has its end saved under showcase_live_earn_end_3.
    /// </summary>
    private static void SetEarnGiftForSlot(ShowcaseSlotLivePanel panel, LiveAudience audience)
    {
        var end = Game.Now.AddSeconds(audience.RandomEarnDuration(panel.ItemType));
        Game.Data.Timer.SaveTimestamp(LiveSlotEarnStartTimeKey + panel.SlotId, Game.Now);
        Game.Data.Timer.SaveTimestamp(LiveSlotEarnEndTimeKey + panel.SlotId, end);
        panel.SetGiftId(audience.RandomLiveGift(panel.ItemType));
        panel.UpdateLivePanel();
    }

    private void SetupGiftPanels(Showcase showcase, LiveAudience audience)
    {
        // StopLive empties the tally, so this gives each show a fresh zero for each gift, which
        // DisplayLiveReward then reads by index.
        giftEarned.GrowTo(Game.Config.Showcase.Live.Gifts.Count, _ => 0);
        foreach (var slot in showcase.ShowcaseSlots)
        {
            if (slot.AttachedItem is not { } item)
                continue;

            var panel = ActiveTransformParent.AddChild(ShowcaseSlotLivePanelTemplate());
            panel.Named($"showcase-slot-live-panel_{item.UniqueId}").PlaceAbove(item);
            panel.SetLivePanel(item.ItemType, slot.Id, LiveSlotEarnStartTimeKey, LiveSlotEarnEndTimeKey);
            panel.OnCollectButtonClicked += clicked => OnSlotLivePanelCollectButtonClicked(clicked, audience);
            showcaseSlotLivePanels.Add(panel);
            SetEarnGiftForSlot(panel, audience);
        }
    }

    private void RemoveGiftPanels()
    {
        showcaseSlotLivePanels.ForEach(panel => panel.Remove());
        // An empty list is also what turns away a tap reported after the stream has ended.
        showcaseSlotLivePanels.Clear();
    }

    private void OnSlotLivePanelCollectButtonClicked(ShowcaseSlotLivePanel panel, LiveAudience audience)
    {
        // The report comes some time after the tap, and the stream may have ended in between.
        if (!showcaseSlotLivePanels.Contains(panel) || !panel.IsReady)
            return;

        // Read before SetEarnGiftForSlot below puts the next gift on the panel.
        var giftId = panel.ShowcaseLiveGiftId;
        // The draw gives -1 when no weight reaches it; such a gift is not counted, but the pop
        // still plays and the next wait starts.
        if (giftEarned.HasIndex(giftId.Id))
            giftEarned[giftId.Id]++;

        var pop = ActiveTransformParent.AddChild(GiftPopTemplate());
        pop.Node.Position = panel.CollectEffectPoint.Position;
        pop.SetGiftSprite(Game.Config.Showcase.GetLiveGiftConfig(giftId)?.Icon);
        pop.Pop(panel.CollectPopPoint);
        Feedback.Play(CollectGiftEffect, panel.CollectEffectPoint.Position, CollectGiftSound);
        SetEarnGiftForSlot(panel, audience);
    }
}
