/*
 * Takes the two ticket rewards through the same three steps as a machine's claim. Both run through
 * the shared Detect, Display and Claim, which differ only in the TicketReward and the events
 * passed in. The reward's Container holds the machine found by detection, and the later steps do
 * nothing without it. ForgetClaims empties both rewards and lifts the lock at the end.
 */
using CellHandler = System.Action<KvGame.DollVendingMachineContainer>;

namespace KvGame;

// The claims of a machine's two ticket rewards.
public sealed partial class DvmContainerController
{
    private readonly TicketReward ticket = TicketReward.First();
    private readonly TicketReward ticket2 = TicketReward.Second();

    public event CellHandler? OnClaimableGachaTicketDetected;
    public event CellHandler? OnClaimableGachaTicketDisplayed;
    public event CellHandler? OnClaimGachaTicketStarted;
    public event CellHandler? OnClaimGachaTicketCompleted;
    public event CellHandler? OnClaimableGachaTicket2Detected;
    public event CellHandler? OnClaimableGachaTicket2Displayed;
    public event CellHandler? OnClaimGachaTicket2Started;
    public event CellHandler? OnClaimGachaTicket2Completed;

    public required Func<RewardPop> GachaTickerPopTemplate { get; init; }
    public AudioClip? DisplayClaimableGachaTicketSound { get; init; }
    public Func<Node>? ClaimGachaTicketEffect { get; init; }
    public AudioClip? ClaimGachaTicketSound { get; init; }

    /// <summary>
    /// True from a successful detection until the claims are forgotten or a later detection finds
    /// nothing.
    /// </summary>
    public bool IsHasClaimableGachaTicket => ticket.Container is not null;
    public bool IsHasClaimableGachaTicket2 => ticket2.Container is not null;

    public void DetectClaimableGachaTicket()
    {
        if (NextMachineClaim is null)
            Detect(ticket, SavedMachines.GetClaimableGachaTicketIds(), OnClaimableGachaTicketDetected);
    }

    public void DetectClaimableGachaTicket2()
    {
        // The second ticket comes last: if a machine waits to be claimed, or a first ticket does,
        // nothing is detected here, and the listener has to ask again after that claim.
        if (NextMachineClaim is null && FindNextClaim(SavedMachines.GetClaimableGachaTicketIds()) is null)
            Detect(ticket2, SavedMachines.GetClaimableGachaTicket2Ids(), OnClaimableGachaTicket2Detected);
    }

    /// <summary>
    /// The lambda reads the event only when the display is done, so a handler added in the meantime
    /// is called too.
    /// </summary>
    public void DisplayClaimableGachaTicket() => Display(ticket, cell => OnClaimableGachaTicketDisplayed?.Invoke(cell));

    public void DisplayClaimableGachaTicket2() => Display(ticket2, cell => OnClaimableGachaTicket2Displayed?.Invoke(cell));

    public void ClaimGachaTicket() => Claim(ticket, OnClaimGachaTicketStarted, cell => OnClaimGachaTicketCompleted?.Invoke(cell));

    public void ClaimGachaTicket2() =>
        Claim(ticket2, OnClaimGachaTicket2Started, cell => OnClaimGachaTicket2Completed?.Invoke(cell));

    private void Detect(TicketReward reward, List<DollVendingMachineIdentifier> ids, CellHandler? detected)
    {
        if ((reward.Container = FindNextClaim(ids)) is { } container)
            detected?.Invoke(container);
    }

    private void Display(TicketReward reward, CellHandler displayed)
    {
        if (!CanClaim || reward.Container is not { } container)
            return;
        LockInteract();
        // The machine is hidden in place of an entrance motion, and Claim makes it visible again
        // when it completes.
        DisplayClaim(container, enter: machine => machine.SetActive(false), () =>
        {
            View.SetClaimGachaTicketAmountText(reward.AmountOf(container.Id));
            AudioManager.Instance.PlayOneShotSFX(DisplayClaimableGachaTicketSound);
            displayed(container);
        });
    }

    private void Claim(TicketReward reward, CellHandler? started, CellHandler completed)
    {
        if (!CanClaim || reward.Container is null || Current is not { } container || !reward.CanBeClaimedFrom(container.Id))
            return;

        // Raised before the grant, so listeners still see the state from before the reward.
        started?.Invoke(container);
        // Granted before the pop and the effect, which only show a reward already given.
        reward.Grant(container.Id);

        var origin = View.ClaimGachaTicketEffectPoint.Position;
        var pop = ActiveTransformParent.AddChild(GachaTickerPopTemplate());
        pop.Node.Position = origin;
        pop.Pop(View.ClaimGachaTicketPopPoint);
        Feedback.Play(ClaimGachaTicketEffect, origin, ClaimGachaTicketSound);
        CompleteLater(() =>
        {
            ForgetClaims();
            // The machine is back in view before listeners hear of the completion, as they may
            // start on the next claim straight away.
            container.Node.SetActive(true);
            completed(container);
        });
    }
}
