/*
 * Makes a showcase the player's, by a reveal and claim or by a purchase.
 * DetectNewClaimableShowcase picks a container and keeps it in newClaimableShowcaseContainer,
 * DisplayNewClaimableShowcase reveals it, and ClaimShowcase marks it claimed; BuyShowcase unlocks
 * and claims in one call, for coins. Both ways save at once and leave the panel refresh and the
 * completed event to CompleteLater. The kept container stays set until EndReveal stops its motion
 * and forgets it.
 */
namespace KvGame;

// How a showcase becomes the player's: revealed and claimed, or bought.
public sealed partial class ShowcaseContainerController
{
    private ShowcaseContainer? newClaimableShowcaseContainer;

    public event Action<ShowcaseContainer>? OnNewClaimableShowcaseDetected;
    public event Action<ShowcaseContainer>? OnNewClaimableShowcaseDisplayed;
    public event Action<ShowcaseContainer>? OnClaimShowcaseStarted;
    public event Action<ShowcaseContainer>? OnClaimShowcaseCompleted;
    public event Action<ShowcaseContainer>? OnBuyShowcaseStarted;
    public event Action<ShowcaseContainer>? OnBuyShowcaseCompleted;

    public required AudioClip DisplayClaimableShowcaseSound { get; init; }
    public required Func<Node> ClaimShowcaseEffect { get; init; }
    public required AudioClip ClaimShowcaseSound { get; init; }
    public required Func<Node> BuyShowcaseEffect { get; init; }
    public required AudioClip BuyShowcaseSound { get; init; }

    public void DetectNewClaimableShowcase()
    {
        if (FindNextClaim(Game.Data.Showcase.GetNewClaimableShowcaseIds()) is not { } container)
            return;

        newClaimableShowcaseContainer = container;
        OnNewClaimableShowcaseDetected?.Invoke(container);
    }

    public void DisplayNewClaimableShowcase()
    {
        if (!IsReady || newClaimableShowcaseContainer is not { } container)
            return;

        // The showcase on show is about to vanish, and its bubbles would be left hanging in the air.
        HideEarnPanel();
        DisplayClaim(container, ClaimMotion.PopIn, () => Announce(container));
    }

    public void ClaimShowcase()
    {
        // Goes by the showcase on show and not by the kept container, so a claimable one reached
        // by browsing can be claimed without a reveal.
        if (Current is not { } container || CurrentRecord is not { IsClaimable: true } record)
            return;

        OnClaimShowcaseStarted?.Invoke(container);
        // Recorded and saved ahead of the effect, so quitting while it plays does not lose the
        // showcase.
        record.SetClaimed();
        DataManager.Instance.SaveData();
        AnalyticsManager.Instance.LogEvent("claim_showcase", new() { ["showcase_id"] = record.Id });
        LogCollected(record, "claim");
        Feedback.Play(ClaimShowcaseEffect, View.ClaimEffectPoint.Position, ClaimShowcaseSound);
        CompleteLater(() =>
        {
            EndReveal();
            UpdatePanel();
            OnClaimShowcaseCompleted?.Invoke(container);
        });
    }

    public void BuyShowcase()
    {
        var player = Game.Data.Player;
        // The showcase must be locked, be sold for coins and be within the player's means. A
        // balance equal to the price is enough: 500 coins buy one at 500 and leave 0. The record
        // is unlocked further down before anything waits, so a second tap fails here and is not
        // charged.
        if (Current is not { } container
            || CurrentRecord is not { IsUnlocked: false } record
            || CurrentConfig is not { UnlockMethod: ShowcaseUnlockMethod.Buy, BuyPrice: var price }
            || player.Coin < price)
        {
            return;
        }

        OnBuyShowcaseStarted?.Invoke(container);
        player.DecrementCoin(price);
        record.SetUnlocked();
        // Without this the bought showcase would get the claim panel, and ShowcaseOrder would not
        // place it among the owned ones.
        record.SetClaimed();
        DataManager.Instance.SaveData();
        AnalyticsManager.Instance.LogEvent(
            "buy_showcase", new() { ["showcase_id"] = record.Id, ["buy_price"] = price, ["coin"] = player.Coin });
        LogCollected(record, "buy");
        GameManager.Instance.TriggerEvent(GameEvents.UpdateCoin);

        // Hidden by hand because UpdatePanel runs only on completion, and the shop would otherwise
        // stay on view under the effect.
        View.SetBuyPriceTextActive(false);
        View.SetBuyButtonActive(false);
        View.SetBuyDisabledButtonActive(false);
        View.SetAdRewardPanelActive(false);
        Feedback.Play(BuyShowcaseEffect, View.BuyEffectPoint.Position, BuyShowcaseSound);
        CompleteLater(() =>
        {
            UpdatePanel();
            OnBuyShowcaseCompleted?.Invoke(container);
        });
    }

    /// <summary>
    /// Drops the reveal alone. The record is not touched, so the showcase stays unclaimed.
    /// </summary>
    protected override void AbandonClaim() => EndReveal();

    private static void LogCollected(ShowcaseSaveData record, string method) =>
        AnalyticsManager.Instance.LogEvent("collect_showcase", new() { ["showcase_id"] = record.Id, ["method"] = method });

    private void Announce(ShowcaseContainer container)
    {
        // Marked as displayed here and not on detection, so a reveal dropped before this call
        // leaves the record as it was.
        Game.Data.Showcase.SetDisplayed(container.ShowcaseId);
        DataManager.Instance.SaveData();
        // The flag that hides the reject button is the one that makes the claim free in
        // FillClaimPanel.
        View.SetRejectClaimShowcaseButtonActive(!Game.Data.Player.RemoveAds);
        View.SetNewUnlockShowcaseSeriesLogo(container.RelatedSeriesLogo);
        View.SetNewUnlockPanelActive(true);
        AudioManager.Instance.PlayOneShotSFX(DisplayClaimableShowcaseSound);
        OnNewClaimableShowcaseDisplayed?.Invoke(container);
    }

    private void EndReveal()
    {
        // Claims made without a reveal and resets of the strip also come here, when there may be
        // no motion to stop.
        if (newClaimableShowcaseContainer is not null)
            ClaimMotion.Stop(newClaimableShowcaseContainer.Node);

        newClaimableShowcaseContainer = null;
    }
}
