/*
 * Follows a roll from the machine's start to the saved doll. HandleRollStarted dims the light and
 * counts the roll, and HandleRollCompleted keeps the machine and its box in rolled. The display
 * methods then clear the machine away and hand the box to BoxPresenter, to be opened or only
 * offered. Opening it leads to HandleUnboxCompleted, which writes the records, and
 * ResetRolledDollboxResult brings the machine back.
 */
namespace KvGame;

// From the press of the roll button to the doll's record. Nothing is sold until the box has been opened.
public sealed partial class DvmContainerController
{
    private const float MachineExitDuration = 1;
    private static readonly Vector3 OfferPosition = new(0, 1.25f, 0);

    /// <summary>
    /// Set when a roll completes and cleared by the reset, so the box can be offered first and
    /// presented afterwards.
    /// </summary>
    private (DollVendingMachineContainer Container, DollBox Box)? rolled;

    public event Action<DollVendingMachineContainer>? OnRollStarted;
    public event Action<DollVendingMachineContainer, DollBox>? OnRollCompleted;

    /// <summary>Carries the new doll's unique id, which is empty when no record could be made.</summary>
    public event Action<DollBox, string>? OnUnboxCompleted;

    public required DollBoxPresenter BoxPresenter { get; init; }
    public float DollBoxResultScale { get; init; } = 0.7f;
    public float SecretRareDollBoxOfferScale { get; init; } = 0.7f;
    public float DvmRollFadeLightIntensity { get; init; } = 0.25f;
    public float DvmRollFadeLightDuration { get; init; } = 0.5f;
    public AudioClip? DisplayDollboxMusic { get; init; }
    public AudioClip? DisplayDollboxSound { get; init; }
    public AudioClip? DisplaySecretRareMusic { get; init; }
    public AudioClip? DisplaySecretRareSound { get; init; }

    public Node DollboxTransformParent => BoxPresenter.Node;
    public bool IsRollingDollVendingMachine => IsRolling;
    public bool IsDollVendingMachineRolled => rolled is not null;

    private BoxShow Presentation => new(DisplayDollboxMusic, DisplayDollboxSound) { Scale = DollBoxResultScale };

    private BoxShow SecretRareOffer => new(DisplaySecretRareMusic, DisplaySecretRareSound)
    {
        Scale = SecretRareDollBoxOfferScale,
        PulseScale = 0.9f,
        Angles = new(0, -30, 0),
    };

    public void DisplayRolledDollboxResult()
    {
        if (ClearTheStage() is not { } box)
            return;
        BoxPresenter.Present(box, Presentation, View, HandleUnboxCompleted);
        GameManager.Instance.VibrateDevice(VibrateType.Medium);
    }

    public void DisplaySecretRareOffer()
    {
        // No completion handler is passed here, unlike in DisplayRolledDollboxResult, so the offer
        // by itself records no doll.
        if (ClearTheStage() is { } box)
            BoxPresenter.Tease(box, SecretRareOffer, OfferPosition);
    }

    public void ResetRolledDollboxResult(bool playAnimate)
    {
        if (!IsReady || rolled is not var (container, _))
            return;
        // Cleared first, so that IsDollVendingMachineRolled is already false while the machine is
        // refreshed and switched to.
        rolled = null;
        BoxPresenter.Dismiss();
        container.ChildDollVendingMachine?.UnlockInteract();
        container.RefreshDollVendingMachine(playAnimate);
        // Switching to the index that is already current puts the machine back in place after
        // SlideAway.
        Switch(CurrentContainerIndex, playAnimate);
    }

    private DollBox? ClearTheStage()
    {
        // Null when no roll is waiting or its box no longer exists; the callers then show nothing.
        if (!IsReady || rolled is not var (container, box) || !box.Exists())
            return null;
        SlideAway(container, MachineExitDuration);
        return box;
    }

    private void HandleRollStarted(DollVendingMachineContainer container)
    {
        BeginRoll(container);
        Tween.Kill(container.Node);
        var setLight = GameManager.Instance.SetGlobalLightIntensity;
        // With the default values the light goes from 1 down to 0.25 in half a second. The tween
        // carries the node as its id, so that HandleRollCompleted can stop it.
        Tween.Value(container, () => 1, setLight, DvmRollFadeLightIntensity, DvmRollFadeLightDuration).WithId(container.Node);

        var player = Game.Data.Player;
        player.IncrementRollDvmCount();
        DataManager.Instance.SaveData();
        AudioManager.Instance.StopMusic();
        AnalyticsManager.Instance.LogEvent("roll_dvm", new() { ["dvm_id"] = container.Id.Id, ["times"] = player.RollDvmCount });
        OnRollStarted?.Invoke(container);
    }

    private void HandleRollCompleted(DollVendingMachineContainer container, DollBox box)
    {
        EndRoll();
        rolled = (container, box);
        // A roll may end before the fade does. Without this the tween would go on dimming the
        // light after it is set back to 1.
        Tween.Kill(container.Node);
        GameManager.Instance.SetGlobalLightIntensity(1);

        // The roll button stays within reach while the machine slides away.
        container.ChildDollVendingMachine?.LockInteract();
        OnRollCompleted?.Invoke(container, box);
    }

    private void HandleUnboxCompleted(DollBox box)
    {
        // When no record is made the id becomes empty: the product stays unsold and nothing is
        // saved, but the event is still raised, so listeners must check the id.
        var uniqueId = DollManager.Instance.AddDollData(box.DollCollectionId) ?? "";
        if (!string.IsNullOrWhiteSpace(uniqueId))
        {
            Game.Data.Collection.Doll.SetDollUniqueId(box.DollCollectionId, uniqueId);
            SavedMachines.SetSold(box.DollVendingMachineProductId);
            DataManager.Instance.SaveData();
            DollAnalytics.LogCollected(uniqueId, box.DollCollectionId, method: "dvm");
        }
        OnUnboxCompleted?.Invoke(box, uniqueId);
    }
}
