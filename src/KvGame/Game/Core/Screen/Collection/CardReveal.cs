namespace KvGame;

/// <summary>Takes one newly won card through its stages: detected, displayed, and collected into its cell.</summary>
public class CardReveal<TPlace, TCell>(CardLanding landing) : Component where TCell : Component, ICardContainer
{
    private const float ProgressDelay = 1;

    private readonly HashSet<TCell> unloadable = [];
    private ContainerInventory<TCell>? lockedList;

    public event Action<TPlace>? OnDetected;

    public event Action<TPlace>? OnDisplayed;

    /// <summary>Raised when the card cannot be loaded. It stays uncollected, and waits for the next visit.</summary>
    public event Action<TPlace>? OnDisplayFailed;

    public event Action<TPlace>? OnCollectStarted;

    public event Action<TPlace>? OnCollectCompleted;

    /// <summary>The screen's UI while its tab is bound to it.</summary>
    public CollectionUIScreen? View { get; set; }

    protected CardSlot<TPlace, TCell>? Collectible { get; private set; }

    /// <summary>How long the new count is left on show before the collect ends.</summary>
    protected virtual float RestDuration => 1;

    /// <summary>Starts on the first of these cards that waits to be collected.</summary>
    public void Detect(IEnumerable<CardSlot<TPlace, TCell>> slots)
    {
        if (slots.FirstOrDefault(slot => IsWaiting(slot.Cell)) is not { } first)
            return;
        Collectible = first;
        OnDetected?.Invoke(first.Place);
    }

    public void Display()
    {
        if (Collectible is { } slot)
            StartRoutine(DisplayRoutine(slot));
    }

    public void Collect()
    {
        if (Collectible is not { Cell: { CardNode: { } card, Record: { IsCollectible: true } record } } slot)
            return;
        OnCollectStarted?.Invoke(slot.Place);

        // Saved before anything moves, so that quitting during the flight keeps the card.
        record.SetCollected();
        DataManager.Instance.SaveData();
        StartRoutine(CollectRoutine(slot, card));
    }

    /// <summary>Takes the new card back into its cell, wherever it has got to.</summary>
    public void PutAway()
    {
        if (Collectible is not { } slot)
            return;
        Collectible = null;
        OnPutAway(slot.Cell);
    }

    /// <summary>Tidies up after the screen has closed on whatever was under way, and leaves every card in its cell.</summary>
    public virtual void Reset()
    {
        PutAway();
        UnlockScreen();
        unloadable.Clear();
    }

    /// <summary>Whatever the player is shown before the card can be collected.</summary>
    protected virtual IEnumerator Present(TCell cell)
    {
        yield break;
    }

    protected virtual void OnTakeOff(TCell cell) { }

    protected virtual void OnLanded(TCell cell) => cell.SetRevealCard(true);

    protected virtual void OnCollected() { }

    protected virtual void OnPutAway(TCell cell) => cell.PutCardAway();

    /// <summary>Flies a card into its cell while the list scrolls to meet it. The screen is left locked.</summary>
    protected IEnumerator FlyHome(CardSlot<TPlace, TCell> slot, Node card)
    {
        View?.Lock();
        (lockedList = slot.List).LockScroll();

        // A list that has only just been shown has not laid its cells out yet.
        yield return Wait.FixedStep;

        slot.List.ScrollToContainer(slot.Cell, playAnimate: true);
        Tween.Kill(card);
        OnTakeOff(slot.Cell);
        card.SetParent(slot.Cell.Node);
        var flight = Glide(card, new Vector3(landing.Scale).Over(slot.Cell.Node.WorldScale), landing.Duration);
        yield return Wait.Until(() => !flight.IsActive);
        GameManager.Instance.VibrateDevice(VibrateType.Light);
    }

    protected void UnlockScreen()
    {
        if (lockedList is null)
            return;
        lockedList.UnlockScroll();
        lockedList = null;
        View?.Unlock();
    }

    /// <summary>Moves a card onto its parent.</summary>
    protected static Tween Glide(Node card, Vector3 scale, float duration)
    {
        card.TweenScale(scale, duration).WithEase(Ease.Linear).WithId(card);
        return card.TweenLocalPosition(Vector3.Zero, duration).WithEase(Ease.Linear).WithId(card);
    }

    private bool IsWaiting(TCell cell) => cell.Record is { IsCollectible: true } && !unloadable.Contains(cell);

    private IEnumerator DisplayRoutine(CardSlot<TPlace, TCell> slot)
    {
        if (slot.TurnToPage is not null)
            yield return slot.TurnToPage();
        yield return slot.Cell.EnsureLoadedAsync();
        if (slot.Cell.CardNode is null)
        {
            Logger.Log(this, $"Display Collectible Card > {slot.Cell.Node.Name} > failed");
            Collectible = null;
            unloadable.Add(slot.Cell);
            OnDisplayFailed?.Invoke(slot.Place);
            yield break;
        }

        yield return Present(slot.Cell);
        OnDisplayed?.Invoke(slot.Place);
    }

    private IEnumerator CollectRoutine(CardSlot<TPlace, TCell> slot, Node card)
    {
        yield return FlyHome(slot, card);
        OnLanded(slot.Cell);
        Feedback.Play(landing.Effect, slot.Cell.Node.Position, landing.Sound);

        yield return Wait.Seconds(ProgressDelay);
        slot.UpdateProgress();
        yield return Wait.Seconds(RestDuration);

        PutAway();
        UnlockScreen();
        OnCollected();
        OnCollectCompleted?.Invoke(slot.Place);
    }
}
