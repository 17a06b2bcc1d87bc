/*
 * Finds a showcase or machine that waits to be claimed, and takes a machine's claim through
 * detection, display and the claim itself. No step calls the next: each raises an event, and the
 * listener decides when to go on. DetectClaimableDvm keeps the machine in claimableDvmContainer,
 * which the two later steps require. Input is locked from the display until ForgetClaims, which
 * the ticket claims use as well.
 */
namespace KvGame;

// Finding what waits to be claimed, and the claim of a machine. One claim is shown at a time: machines first, then tickets.
public sealed partial class DvmContainerController
{
    private DollVendingMachineContainer? claimableDvmContainer;

    public event Action<ShowcaseIdentifier>? OnNewClaimableShowcaseDetected;
    public event Action<DollVendingMachineContainer>? OnClaimableDvmDetected;
    public event Action<DollVendingMachineContainer>? OnClaimableDvmDisplayed;
    public event Action<DollVendingMachineContainer>? OnClaimDvmStarted;
    public event Action<DollVendingMachineContainer>? OnClaimDvmCompleted;

    public AudioClip? DisplayClaimableDvmSound { get; init; }
    public Func<Node>? ClaimDvmEffect { get; init; }
    public AudioClip? ClaimDvmSound { get; init; }

    private bool CanClaim => IsReady && !IsRolling;
    private DollVendingMachineContainer? NextMachineClaim => FindNextClaim(SavedMachines.GetClaimableDollVendingMachineIds());

    /// <summary>A showcase that the gallery could not load is passed over until the gallery has tried it again, or
    /// the menu would send the player back there on every pass.</summary>
    public void DetectNewClaimableShowcase()
    {
        var showcases = ShowcaseManager.Instance;
        if (IsReady && Game.Data.Showcase.GetNewClaimableShowcaseIds()
                .FirstOrDefault(id => id.IsValid() && !showcases.HasShowcaseFailedToLoad(id)) is { } first)
            OnNewClaimableShowcaseDetected?.Invoke(first);
    }

    public void DetectClaimableDvm()
    {
        // The field is assigned even when nothing is found, so an earlier claim doesn't linger.
        if ((claimableDvmContainer = NextMachineClaim) is { } container)
            OnClaimableDvmDetected?.Invoke(container);
    }

    public void DisplayClaimableDvm()
    {
        if (!CanClaim || claimableDvmContainer is not { } container)
            return;
        LockInteract();
        DisplayClaim(container, ClaimMotion.PopIn, () =>
        {
            // The entrance motion ends before the machine's points are read and the pulse starts,
            // so that two motions don't work on one node.
            ClaimMotion.Stop(container.Node);
            var machine = container.ChildDollVendingMachine!;
            View.SetUnlockDvmSeriesLogo(container.RelatedDollSeriesLogo);
            View.SetUnlockDvmCanvasPosition(machine.UnlockPanelPoint.Position);
            View.SetClaimDvmCanvasPosition(machine.ClaimButtonPoint.Position);
            View.SetClaimDvmCanvasScale(machine.ClaimButtonPoint.WorldScale);
            ClaimMotion.Pulse(container.Node);
            AudioManager.Instance.PlayOneShotSFX(DisplayClaimableDvmSound);
            OnClaimableDvmDisplayed?.Invoke(container);
        });
    }

    public void ClaimDvm()
    {
        // The claim is made on the machine in view, and its saved record must still be claimable.
        if (!CanClaim || claimableDvmContainer is null || Current is not { ChildDollVendingMachine: { } machine } container
            || SavedMachines.GetDollVendingMachineSaveData(container.Id) is not { IsClaimable: true } record)
            return;

        OnClaimDvmStarted?.Invoke(container);
        // Saved before the effects play, so that closing the game during them doesn't lose the
        // claim.
        record.SetClaimed();
        DataManager.Instance.SaveData();
        AnalyticsManager.Instance.LogEvent("claim_dvm", new() { ["dvm_id"] = container.Id.Id });
        container.UnlockIfOwned();
        ClaimMotion.Settle(container.Node);
        Feedback.Play(ClaimDvmEffect, machine.ClaimEffectPoint.Position, ClaimDvmSound);
        CompleteLater(() =>
        {
            // Forgotten before the event is raised: a listener may detect the next claim at once,
            // and clearing afterwards would wipe it out.
            ForgetClaims();
            OnClaimDvmCompleted?.Invoke(container);
        });
    }

    protected override void AbandonClaim() => ForgetClaims();

    private void ForgetClaims()
    {
        if (claimableDvmContainer is not null)
            ClaimMotion.Stop(claimableDvmContainer.Node);
        // Machine and ticket claims are cleared together, because they share the one lock that is
        // lifted next.
        claimableDvmContainer = ticket.Container = ticket2.Container = null;
        UnlockInteract();
    }
}
