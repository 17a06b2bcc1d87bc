/*
 * Leads a newly unlocked machine from detection to ownership. DetectClaimableTgm stores a
 * candidate, DisplayClaimableTgm pops it in and pulses it, and ClaimTgm saves the claim, plays the
 * effect and finishes later. The stored candidate lasts until AbandonClaim clears it, either at
 * the end of the claim or when the carousel is reset.
 */
namespace KvGame;

// The claim of a newly unlocked machine.
public sealed partial class TgmContainerController
{
    private ToyGachaMachineContainer? claimableTgmContainer;

    public event Action<ToyGachaMachineContainer>? OnClaimableTgmDetected;
    public event Action<ToyGachaMachineContainer>? OnClaimableTgmDisplayed;
    public event Action<ToyGachaMachineContainer>? OnClaimTgmStarted;
    public event Action<ToyGachaMachineContainer>? OnClaimTgmCompleted;

    public AudioClip? DisplayClaimableTgmSound { get; init; }
    public Func<Node>? ClaimTgmEffect { get; init; }
    public AudioClip? ClaimTgmSound { get; init; }

    public void DetectClaimableTgm()
    {
        // Overwritten on each call, so a search that finds nothing also drops an earlier
        // candidate. The event is raised only for a find.
        claimableTgmContainer = FindNextClaim(SavedMachines.GetClaimableToyGachaMachineIds());
        if (claimableTgmContainer is { } container)
            OnClaimableTgmDetected?.Invoke(container);
    }

    public void DisplayClaimableTgm()
    {
        if (IsRolling || claimableTgmContainer is not { } container)
            return;

        DisplayClaim(container, ClaimMotion.PopIn, () =>
        {
            View.SetUnlockTgmSeriesLogo(container.RelatedToySeriesLogo);
            ClaimMotion.Pulse(container.Node);
            AudioManager.Instance.PlayOneShotSFX(DisplayClaimableTgmSound);
            OnClaimableTgmDisplayed?.Invoke(container);
        });
    }

    public void ClaimTgm()
    {
        // Works on the machine in view and its save record, not on the stored candidate, so a
        // claim needs no earlier call to DisplayClaimableTgm.
        if (IsRolling || Current is not { } container || RecordOf(container) is not { IsClaimable: true } record)
            return;

        OnClaimTgmStarted?.Invoke(container);
        // Marked and saved before the effect plays, so leaving the screen during the effect does
        // not lose the claim.
        record.SetClaimed();
        DataManager.Instance.SaveData();
        AnalyticsManager.Instance.LogEvent("claim_tgm", new() { ["tgm_id"] = container.Id.Id });
        ClaimMotion.Settle(container.Node);
        Feedback.Play(ClaimTgmEffect, View.ClaimTgmEffectPoint.Position, ClaimTgmSound);
        CompleteLater(() =>
        {
            // The pulse is stopped and the candidate dropped first. OnSwitched then reads the save
            // record afresh, so the panel reflects the claim before listeners hear of it.
            AbandonClaim();
            OnSwitched(container);
            OnClaimTgmCompleted?.Invoke(container);
        });
    }

    protected override void AbandonClaim()
    {
        if (claimableTgmContainer is not null)
            ClaimMotion.Stop(claimableTgmContainer.Node);
        claimableTgmContainer = null;
    }
}
