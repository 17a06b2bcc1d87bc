/*
 * Chooses and fills the panel under the showcase on show. UpdatePanel stops the last cooldown
 * routine, lets FillPanel decide from the saved record and the config, and switches the view to
 * the panel it returns. The Fill methods write their own texts and buttons and return the kind of
 * panel; the control panel also starts a routine that counts down to the next live show. All of it
 * runs again after a switch, a claim or a purchase.
 */
using static KvGame.GalleryUIScreen;

namespace KvGame;

// The panel under the showcase on show.
public sealed partial class ShowcaseContainerController
{
    private static readonly Wait CooldownTick = Wait.Seconds(1);

    private Routine? updateLiveCooldownRoutine;

    private ShowcaseSaveData? CurrentRecord => Game.Data.Showcase.GetShowcaseSaveData(CurrentId);
    private ShowcaseConfig? CurrentConfig => Game.Config.Showcase.GetShowcaseConfig(CurrentId);

    public void UpdatePanel()
    {
        if (Current is not { } container)
            return;

        // Stopped whichever panel comes next, or the loop of the showcase just left would go on
        // writing its time and turn on the live button for another one.
        updateLiveCooldownRoutine?.Stop();
        var panel = FillPanel(container);
        View.SwitchShowcasePanel(panel);
        View.SetAdRewardPanelActive(panel == ShowcasePanel.Shop);
    }

    private ShowcasePanel FillPanel(ShowcaseContainer container)
    {
        // Checked before anything is written, so a missing showcase, record or config gives no
        // panel and not a half-filled one.
        if (container.ChildShowcase is not { } showcase || CurrentRecord is not { } record || CurrentConfig is not { } config)
            return ShowcasePanel.None;

        View.SetShowcaseNameText(config.Name);
        View.SetDollCapacityText(showcase.GetCapacity(ShowcaseSlotType.Both));
        View.SetToyCapacityText(showcase.GetCapacity(ShowcaseSlotType.Toy));
        // The unlock method matters only while the showcase is locked. Once unlocked, it gets the
        // claim panel until it is claimed and the control panel from then on.
        if (record.IsUnlocked)
            return record.IsClaimed ? FillControlPanel(showcase) : FillClaimPanel();

        return config.UnlockMethod switch
        {
            ShowcaseUnlockMethod.Buy => FillShopPanel(config.BuyPrice),
            ShowcaseUnlockMethod.DollVendingMachineReward => FillDvmLockPanel(container.RelatedSeriesLogo),
            ShowcaseUnlockMethod.ToyGachaMachineReward => FillTgmLockPanel(container.RelatedSeriesLogo),
            _ => ShowcasePanel.None,
        };
    }

    private ShowcasePanel FillControlPanel(Showcase showcase)
    {
        var live = Game.Config.Showcase.Live;
        var occupied = showcase.GetSubItems().Count;
        // With a minimum of 3, two items are too few and three are enough.
        View.SetControlPanel(isLiveable: occupied >= live.MinimumItemToLive);
        View.SetEmptyHintActive(occupied == 0);
        updateLiveCooldownRoutine = StartRoutine(UpdateLiveCooldownLoop(live.LiveCooldownTimeKey + CurrentId.Id));
        return ShowcasePanel.Control;
    }

    private ShowcasePanel FillClaimPanel()
    {
        View.SetClaimPanel(isFreeClaimable: Game.Data.Player.RemoveAds);
        return ShowcasePanel.Claim;
    }

    private ShowcasePanel FillShopPanel(int price)
    {
        View.SetShopPanel(price, isBuyable: Game.Data.Player.Coin >= price);
        return ShowcasePanel.Shop;
    }

    private ShowcasePanel FillDvmLockPanel(Sprite? logo)
    {
        var machineId = GetRelatedDollVendingMachineId();
        // A machine without a config counts as requiring 0 rolls.
        var required = Game.Config.DollVendingMachine.GetDollVendingMachineConfig(machineId)?.UnlockShowcaseRequireRoll ?? 0;
        View.SetDvmLockPanel(Game.Data.DollVendingMachine.GetProductSoldCount(machineId), required, logo);
        return ShowcasePanel.DollVendingMachineLock;
    }

    private ShowcasePanel FillTgmLockPanel(Sprite? logo)
    {
        // With no machine config, a blank series id is looked up and the requirement is 0; a
        // series with no saved data counts as 0 toys collected.
        var machine = Game.Config.ToyGachaMachine.GetToyGachaMachineConfig(GetRelatedToyGachaMachineId());
        var series = Game.Data.Collection.Toy.GetToyCollectionSeriesSaveData(machine?.ToySeriesId ?? new());
        View.SetTgmLockPanel(series?.GetCollectedToyCount() ?? 0, machine?.UnlockShowcaseRequireCollect ?? 0, logo);
        return ShowcasePanel.ToyGachaMachineLock;
    }

    /// <summary>
    /// When the cooldown is already over, the loop is skipped and the live button comes on without
    /// a wait. Otherwise the text is written before each wait, so the time shows from the first
    /// pass: 75 minutes left reads 01:15:00.
    /// </summary>
    private IEnumerator UpdateLiveCooldownLoop(string cooldownKey)
    {
        while (!Game.Data.Timer.IsTimeReady(cooldownKey))
        {
            View.SetLiveCooldownText($@"{Game.Data.Timer.LoadTimestamp(cooldownKey) - Game.Now:hh\:mm\:ss}");
            yield return CooldownTick;
        }

        View.SetLiveButtonActive(true);
        View.SetLiveDisabledButtonActive(false);
    }
}
