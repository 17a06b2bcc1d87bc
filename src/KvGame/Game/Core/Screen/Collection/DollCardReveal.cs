/*
 * Runs two ways of holding up a card that share one stage. A new card is driven by the base class
 * through Present and the On... hooks: it pops up, breathes until it is turned over, then lands in
 * its cell. A card picked for a closer look goes through Select, DisplaySelected and
 * CollectSelected, with its slot kept in selected. Both use HoldUp and PutDown, which pair the 3D
 * camera with taking the card and the 2D camera with giving it back, and Select refuses to start
 * while either way is in progress.
 */
namespace KvGame;

/// <summary>Holds a doll's card up in 3D, on this object: a new one to be turned over, or any for a closer look.</summary>
public sealed class DollCardReveal<TPlace>(IDollCardTab tab) : CardReveal<TPlace, DollCardContainer>(
    new CardLanding(tab.DollCardCollectScale, tab.DollCardCollectDuration, tab.CollectDollEffect, tab.CollectDollSound))
{
    private const float PopDelay = 0.5f;
    private const float PopDuration = 0.5f;
    private const float BreathDepth = 0.975f;
    private const float BreathDuration = 2;
    private const float SettleDuration = 0.5f;

    /// <summary>
    /// Set from Select until PutSelectedAway, so it still holds the slot while the card flies home
    /// and blocks another selection during that time.
    /// </summary>
    private CardSlot<TPlace, DollCardContainer>? selected;

    public event Action<DollCard>? OnRevealCompleted;

    public event Action<DollCard>? OnSelectedDisplayed;

    public event Action<DollCard>? OnSelectedCollected;

    protected override float RestDuration => 1.5f;

    private float DisplayScale => tab.DollCardDisplayScale;

    /// <summary>
    /// Covers both ways of holding a card up; the special tab uses it to report that a cell is in
    /// use.
    /// </summary>
    public bool IsShowing(DollCardContainer cell) => cell == Collectible?.Cell || cell == selected?.Cell;

    public void UpdateAnchor()
    {
        // With no view the node stays where it was, so this has to run after View is assigned.
        if (View is not null)
            Node.Position = View.DollCardParentPoint.Position;
    }

    public void Select(CardSlot<TPlace, DollCardContainer> slot)
    {
        if (selected is not null || Collectible is not null || slot.Cell.ChildDollCard is null)
            return;
        selected = slot;
        DisplaySelected();
    }

    public void DisplaySelected()
    {
        // Does nothing when no slot is selected or when its cell no longer has a card.
        if (selected is not { Cell.ChildDollCard: { } card } slot)
            return;
        // HoldUp moves the card under this node and resets its pose, so the cell's position must
        // be set after it. The card then starts over its cell at the collect scale and grows to
        // the display scale.
        HoldUp(card, tab.DollCardCollectScale);
        card.Node.Position = slot.Cell.Node.Position;
        Glide(card.Node, new Vector3(DisplayScale), tab.DollCardDisplayDuration);
        OnSelectedDisplayed?.Invoke(card);
    }

    public void CollectSelected()
    {
        if (selected is not { Cell.ChildDollCard: { } card } slot)
            return;
        // Subscribers hear of this before the flight starts, while the card is still held up.
        OnSelectedCollected?.Invoke(card);
        StartRoutine(SendBack(slot, card));
    }

    public void PutSelectedAway()
    {
        // PutDown is skipped when nothing is selected, so calling this at any other time leaves
        // the camera mode alone.
        if (selected is not null)
            PutDown(selected.Cell);
        selected = null;
    }

    public override void Reset()
    {
        base.Reset();
        PutSelectedAway();
    }

    protected override IEnumerator Present(DollCardContainer cell)
    {
        var card = cell.ChildDollCard!;
        cell.SetRevealCard(false);
        cell.FadeDollCard();
        card.SetRevealStatus(false);
        // Starts at scale 0 so that the pop grows the card from nothing.
        HoldUp(card, 0);
        card.Node.TweenScale(DisplayScale, PopDuration).WithDelay(PopDelay).WithEase(Ease.OutBack).WithId(card.Node);
        // Waits 0.5 + 0.5 = 1 second, the delay and the pop together, so that the breathing tween
        // does not compete with the pop and the card is unlocked only at full size.
        yield return Wait.Seconds(PopDelay + PopDuration);

        // Attached before Unlock so that a quick turn of the card is not missed. OnPutAway removes
        // both handlers.
        card.OnRevealStarted += OnDollCardRevealStarted;
        card.OnRevealCompleted += OnDollCardRevealCompleted;
        card.Unlock();
        // Swings without end between 0.975 of the display scale and the full scale: at 0.9,
        // between 0.8775 and 0.9. The id is what lets OnDollCardRevealStarted kill it.
        card.Node.TweenScale(DisplayScale, BreathDuration).From(new Vector3(BreathDepth * DisplayScale))
            .WithLoops(Tween.Forever, LoopMode.Yoyo).WithEase(Ease.Linear).WithId(card.Node);
        View?.SetRevealingGuidePosition(card.RevealPoint.Position);
        View?.ShowRevealingGuide();
        AudioManager.Instance.PlayMusic(tab.DisplayCollectibleDollMusic);
        AudioManager.Instance.PlayOneShotSFX(tab.DisplayCollectibleDollSound);
    }

    protected override void OnTakeOff(DollCardContainer cell) => cell.ChildDollCard!.SwitchRenderMode(DollCard.RenderMode.Card2D);

    protected override void OnLanded(DollCardContainer cell)
    {
        base.OnLanded(cell);
        // Undoes the FadeDollCard call made in Present.
        cell.UnfadeDollCard();
    }

    protected override void OnPutAway(DollCardContainer cell)
    {
        View?.HideRevealingGuide();
        // The cell may have no card by now, in which case there is nothing to unsubscribe from.
        cell.ChildDollCard?.OnRevealStarted -= OnDollCardRevealStarted;
        cell.ChildDollCard?.OnRevealCompleted -= OnDollCardRevealCompleted;
        PutDown(cell);
    }

    protected override void OnCollected() => AudioManager.Instance.ResumeBgm();

    private void HoldUp(DollCard card, float scale)
    {
        GameManager.Instance.SwitchCameraMode(CameraMode.Camera3d);
        // The pose is reset after the card joins this node, so the scale counts relative to this
        // node.
        Node.AddChild(card).Node.ResetPose(scale);
        card.SwitchRenderMode(DollCard.RenderMode.Card3D);
        card.Unmask();
        card.Focus();
        card.Node.SetActive(true);
    }

    private static void PutDown(DollCardContainer cell)
    {
        GameManager.Instance.SwitchCameraMode(CameraMode.Camera2d);
        cell.PutCardAway();
    }

    private void OnDollCardRevealStarted(DollCard card)
    {
        GameManager.Instance.VibrateDevice(VibrateType.Light);
        AudioManager.Instance.StopMusic();
        View?.HideRevealingGuide();
        // The breathing loop never ends by itself and would keep writing the scale, so it is
        // killed before the settling tween takes the card from its current size to the display
        // scale.
        Tween.Kill(card.Node);
        card.Node.TweenScale(DisplayScale, SettleDuration).WithId(card.Node);
    }

    private void OnDollCardRevealCompleted(DollCard card) => OnRevealCompleted?.Invoke(card);

    private IEnumerator SendBack(CardSlot<TPlace, DollCardContainer> slot, DollCard card)
    {
        yield return FlyHome(slot, card.Node);
        // The card goes back to its cell and the selection is cleared only after the flight has
        // ended; the screen is unlocked last.
        PutSelectedAway();
        UnlockScreen();
    }
}
