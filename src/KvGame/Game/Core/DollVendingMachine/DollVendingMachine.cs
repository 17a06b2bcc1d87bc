/*
 * Runs a vending machine's roll from click to result: it draws a slot from the inventory, plays
 * marquee, lamps and sounds on timers, then takes the box out and hands it to OnRollCompleted.
 * OnInit ties the inventory's events to the lamps and stock signs, so it has to run before boxes
 * are added. The lock, a running roll and the stock together decide whether Roll starts and what
 * the button shows.
 */
namespace KvGame;

/// <summary>A machine that sells the boxed dolls of one series at random. Saving a roll is up to its listeners.</summary>
public sealed partial class DollVendingMachine : KvBaseObject, ILockable
{
    public event Action<DollVendingMachine>? OnRollStarted;
    public event Action<DollVendingMachine, DollBox>? OnRollCompleted;

    public required DollVendingMachineIdentifier DollVendingMachineId { get; init; }
    public required DollVendingMachineInventory Inventory { get; init; }
    public required DollVendingMachineDisplay Display { get; init; }
    public required DollVendingMachineProductStatusLight ProductStatusLight { get; init; }
    public required DollVendingMachineRewardBar RewardBar { get; init; }
    public required DollVendingMachineRollButton RollButton { get; init; }
    public required Node LockPanel { get; init; }
    public required Node SoldoutPanel { get; init; }
    public required Node UnlockPanelPoint { get; init; }
    public required Node ClaimButtonPoint { get; init; }
    public required Node ClaimEffectPoint { get; init; }
    public required Node RollButtonPoint { get; init; }

    /// <summary>
    /// With the defaults a roll lasts 0.1 + 3.5 + 2.5 = 6.1 seconds, the sum of the three waits.
    /// </summary>
    public float RollAnimationDelay { get; init; } = 0.1f;
    public float RollAnimationDuration { get; init; } = 3.5f;
    public float FocusAnimationDuration { get; init; } = 2.5f;
    public AudioClip? RollClickSound { get; init; }
    public AudioClip? RollAnimationSound { get; init; }
    public AudioClip? FocusAnimationSound { get; init; }

    public bool IsLocked { get; private set; }

    /// <summary>Whether clicks on the roll button are ignored. Unlike the lock, it does not show.</summary>
    public bool IsInteractLocked { get; private set; }

    public bool IsRolling { get; private set; }

    public void Lock() => SetLocked(true);
    public void Unlock() => SetLocked(false);
    public void LockInteract() => IsInteractLocked = true;
    public void UnlockInteract() => IsInteractLocked = false;

    /// <summary>
    /// Does nothing while locked, rolling or empty. IsInteractLocked is not checked here, so a call
    /// from code still rolls when clicks are ignored.
    /// </summary>
    public void Roll()
    {
        if (!IsLocked && !IsRolling && IsHasProduct())
            StartRoutine(RollRoutine());
    }

    /// <summary>
    /// Rolling is tested first, so a machine that is locked in mid-roll still shows Rolling.
    /// </summary>
    public void UpdateRollButtonStatus() => RollButton.SetButtonState(
        IsRolling ? DollVendingMachineRollButton.ButtonState.Rolling
        : IsLocked || !IsHasProduct() ? DollVendingMachineRollButton.ButtonState.NotAvailable
        : DollVendingMachineRollButton.ButtonState.Available);

    protected override void OnInit()
    {
        SoldoutPanel.SetActive(false);
        ProductTransformParent.SetActive(false);
        Display.Init();
        ProductStatusLight.Init();
        RollButton.Init();

        // These are the machine's own parts and go when it goes, so nothing has to be unsubscribed.
        Inventory.OnProductAdded += (productId, _) => OnStockChanged(productId, isStocked: true);
        // The inventory raises this after dropping the box, so the signs see the new count. Taking
        // out the last box shows the sold-out panel only if the save has nothing left either.
        Inventory.OnProductRemoved += (productId, _) => OnStockChanged(productId, isStocked: false);
        RollButton.OnButtonClicked += OnRollButtonClicked;
    }

    private void SetLocked(bool isLocked)
    {
        IsLocked = isLocked;
        LockPanel.SetActive(isLocked);
        UpdateRollButtonStatus();
    }

    private void OnRollButtonClicked()
    {
        if (IsInteractLocked)
            return;
        Roll();
        // Roll decides for itself whether to start, so the click is heard even when it declines.
        AudioManager.Instance.PlayOneShotSFX(RollClickSound);
    }

    private IEnumerator RollRoutine()
    {
        var audio = AudioManager.Instance;
        // The result is settled before the first wait; the animations only lead up to it. Roll has
        // checked the stock, so the id is a filled slot and not -1.
        var productId = Inventory.GetRandomProductId();
        var box = Inventory.GetProduct(productId)!;
        // Set ahead of the first wait, so that another Roll is refused while this one runs.
        IsRolling = true;
        try
        {
            OnRollStarted?.Invoke(this);
            UpdateRollButtonStatus();
            yield return Wait.Seconds(RollAnimationDelay);

            Display.PlayRollAnimation();
            ProductStatusLight.PlayRollAnimation();
            audio.PlaySFX(RollAnimationSound);
            yield return Wait.Seconds(RollAnimationDuration);

            box.Focus();
            ProductStatusLight.PlayFocusAnimation(productId);
            audio.StopSFX();
            audio.PlaySFX(FocusAnimationSound);
            yield return Wait.Seconds(FocusAnimationDuration);
        }
        finally
        {
            // A machine that is put away in mid-roll must not chime on, or stay jammed.
            box.Unfocus();
            Display.PlayIdleAnimation();
            ProductStatusLight.StopRollAnimation();
            ProductStatusLight.StopFocusAnimation();
            audio.StopSFX();
            IsRolling = false;
        }

        // Reached only when every wait has run out. A roll that is broken off leaves the box in
        // its slot.
        Inventory.RemoveProduct(productId);
        // Listeners find IsRolling already false and the slot empty. The box is still among the
        // loaded products, so a later Refresh puts it back unless they have been unloaded.
        OnRollCompleted?.Invoke(this, box);
    }
}
