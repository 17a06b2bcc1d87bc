/*
 * Takes a roll from payment to the toy on show. RollToyGachaMachine starts the machine, pays and
 * keeps the award in rolling; when the machine finishes, the award becomes prize.
 * DisplayRolledToyboxResult loads the toy while the box is presented, then unlocks the box, and
 * DisplayRolledToyResult shows the toy itself. ResetRolledResult must follow, as no new roll is
 * accepted while prize is set.
 */
namespace KvGame;

// From the press of the roll button to the toy on show. The toy is the player's from the moment the roll starts.
public sealed partial class TgmContainerController
{
    private Prize? prize;
    /// <summary>
    /// Holds the award between payment and the end of the machine's animation; null at other times.
    /// </summary>
    private Award? rolling;

    public event Action<ToyGachaMachineContainer>? OnRollStarted;
    public event Action<ToyGachaMachineContainer, ToyBox>? OnRollCompleted;

    /// <summary>Carries the new toy's unique id, which is empty when no record could be made.</summary>
    public event Action<ToyBox, string>? OnUnboxCompleted;

    public bool IsRollingToyGachaMachine => IsRolling;
    public bool IsToyGachaMachineRolled => prize is not null;
    public bool IsLoadingToys => prize?.Loading is { IsDone: false };
    public bool IsToyLoaded => prize?.Toy is not null;

    public Toy? GetRolledToyResult() => prize?.Toy;

    public void RollToyGachaMachine()
    {
        if (prize is not null || Current is not { ChildToyGachaMachine: { IsLocked: false, IsRolling: false } machine } container
            || ConfigOf(container) is not { } config || RecordOf(container) is not { IsUnlocked: true, IsClaimed: true }
            || !GachaRules.CanPay(config.RollPrice))
            return;
        if (!machine.HasToys)
        {
            World.Services.Get<INotices>().Warn("This machine has no toy to give just now. Your tickets are safe.");
            return;
        }

        // The machine may decline to roll. IsRolling is checked before anything is paid, so a
        // refusal costs no tickets.
        machine.Roll();
        if (!machine.IsRolling)
            return;

        var drawn = machine.DrawnToyId;
        // Must be read before PayForRoll, which hands the toy over; afterwards the toy could
        // already count as unlocked and never appear as new.
        var isNew = !Game.Data.Collection.Toy.IsUnlocked(drawn);
        rolling = new Award(GachaRules.PayForRoll(container.Id, config.RollPrice, drawn), isNew);
        // Paying has changed the ticket count, so the roll button may have to give way to its
        // disabled twin.
        UpdatePanel();
    }

    public void DisplayRolledToyboxResult()
    {
        if (prize is not { } won)
            return;

        // Loading starts together with the box animation, so the animation covers some or all of
        // the wait.
        LoadToy(won);
        PresentBox(won.Box, won.Container, presented: () => won.Offering = StartRoutine(DisplayRolledToyboxResultRoutine(won)));
    }

    public void DisplayRolledToyResult()
    {
        // Nothing is shown when the toy failed to load, but prize stays set, so the caller still
        // has to reset.
        if (prize is not { Toy: { } toy } won || Game.Config.Toy.GetToyConfig(toy.ToyId) is not { } config)
            return;

        View.SetToyPreview(
            Game.Config.Character.GetCharacterName(config.CharacterId),
            config.StarRating,
            won.Container.RelatedToySeriesLogo,
            won.IsNew,
            Game.Config.Collection.Toy.IsSecretToy(toy.CollectionId));
        PresentToy(toy, won.Box);
    }

    public void ResetRolledResult(bool playAnimate)
    {
        if (prize is not { } won)
            return;

        // Cleared before the clean-up, so code that runs during it already sees no prize, and a
        // repeated call returns at once.
        prize = null;
        // Both routines stop before the box is removed and the toy unloaded. Otherwise the offer
        // could unlock a box that is gone, or the load could deliver a toy nobody releases.
        won.Loading?.Stop();
        won.Offering?.Stop();
        View.HideUnboxingGuide();
        View.ClearToyPreview();
        EndPresentation(won.Box);
        ToyManager.Instance.UnloadToy(won.UniqueId);
        won.Container.RefreshToyGachaMachine(playAnimate);
        // Switches to the index already in view, to bring back the machine that slid away for the
        // box.
        Switch(CurrentContainerIndex, playAnimate);
    }

    private void OnToyGachaMachineRollStarted(ToyGachaMachineContainer container)
    {
        BeginRoll(container);
        OnRollStarted?.Invoke(container);
    }

    private void HandleVendingMachineRollCompleted(ToyGachaMachineContainer container, ToyBox box)
    {
        EndRoll();
        // With no award in hand, for example after a reset cleared it, the prize gets an empty id.
        // The box can still be shown, but LoadToy then loads nothing.
        var (uniqueId, isNew) = rolling ?? new Award("", false);
        (prize, rolling) = (new Prize(container, box, uniqueId, isNew), null);
        OnRollCompleted?.Invoke(container, box);
    }

    private Routine? LoadToy(Prize won)
    {
        // Starts a load only when there is an id, no toy yet and no load in progress. A second
        // call is thus a retry after a failure and otherwise returns the existing routine.
        if (!IsToyLoaded && !IsLoadingToys && won.UniqueId != "")
            won.Loading = StartRoutine(LoadRolledToyResultAsync(won));
        return won.Loading;
    }

    private IEnumerator LoadRolledToyResultAsync(Prize won)
    {
        Logger.Log(this, "Load Toy Async > start");
        yield return ToyManager.Instance.LoadToyAsync(won.UniqueId);
        won.Toy = ToyManager.Instance.GetToy(won.UniqueId);
        won.Toy?.Lock();
        Logger.Log(this, $"Load Toy Async > {(won.Toy is null ? "failed" : "successfully")}");
    }

    /// <summary>Keeps the box shut until its toy has arrived, or has twice failed to.</summary>
    private IEnumerator DisplayRolledToyboxResultRoutine(Prize won)
    {
        // Waits for the load begun with the animation. If the toy arrived, the next line gets that
        // finished routine back; if not, it starts and awaits a second attempt. The box is
        // unlocked after that in either case.
        yield return won.Loading;
        yield return LoadToy(won);

        // The handlers are attached before Unlock, so an opening that follows at once is not
        // missed.
        won.Box.OnUnboxStarted += _ => View.HideUnboxingGuide();
        won.Box.OnUnboxCompleted += box => OnUnboxCompleted?.Invoke(box, won.UniqueId);
        won.Box.Unlock();
        View.SetUnboxingGuidePosition(won.Box.UnboxPoint.Position);
        View.ShowUnboxingGuide();
    }

    private sealed record Award(string UniqueId, bool IsNew);

    /// <summary>
    /// Routines receive their own Prize and write to it, so a late result cannot land in the prize
    /// of a later roll.
    /// </summary>
    private sealed record Prize(ToyGachaMachineContainer Container, ToyBox Box, string UniqueId, bool IsNew)
    {
        public Routine? Loading { get; set; }
        public Routine? Offering { get; set; }
        public Toy? Toy { get; set; }
    }
}
