/*
 * Runs the assembly as a chain of AssemblyStepDragger objects, one alive at a time. StartAssembly
 * opens step 0, each change in a step updates the next button, and ProceedToNextAssemblyStep swaps
 * a finished step for the following one or, after the last, completes the doll. Completion stores
 * the doll, and IsAssemblyCompleted, set only if that worked, lets the Present methods run.
 * StopAssembly clears the step, the flag and an unclaimed reward.
 */
namespace KvGame;

/// <summary>Takes a boxed doll through its assembly steps. Nothing is stored before the last of them is done.</summary>
public sealed partial class DollAssemblyGameController : DollWorkshopGameController<DollAssemblyUIScreen>
{
    private DollSeriesIdentifier dollSeriesId = new();
    private AssemblyStepDragger? step;
    /// <summary>
    /// -1 until the first step starts; afterwards it keeps the index of the latest step, even while
    /// step is null.
    /// </summary>
    private int currentStep = -1;

    /// <summary>The finished doll could not be stored, and is still in its box.</summary>
    public event Action? OnAssemblyFailed;

    public IReadOnlyList<Func<Node>> AttachPartEffects { get; init; } = [];

    public IReadOnlyList<AudioClip> AttachPartSounds { get; init; } = [];

    public AudioClip? StepCompletedSound { get; init; }

    public AudioClip? AssemblyCompletedSound { get; init; }

    public bool IsAssemblyCompleted { get; private set; }

    private IReadOnlyList<DollAssemblyStepConfig> Steps => DollConfig.Assembly.Steps;

    public Doll? GetDoll() => LoadedDoll;

    public DollVendingMachineIdentifier GetRelatedVendingMachineId() =>
        LoadedDoll is null ? new() : DollManager.Instance.FindVendingMachineIdRelatedToDoll(LoadedDoll.UniqueId);

    public Func<Node>? GetRandomAttachEffect() => AttachPartEffects.Count > 0 ? World.Random.Pick(AttachPartEffects) : null;

    public AudioClip? GetRandomAttachSound() => AttachPartSounds.Count > 0 ? World.Random.Pick(AttachPartSounds) : null;

    public override void UnloadAssets()
    {
        base.UnloadAssets();
        // Unloads by the id that LoadExtrasAsync stored, so the id may be cleared only afterwards.
        CollectionManager.Instance.UnloadDollSeriesLogo(dollSeriesId);
        dollSeriesId = new();
    }

    public void StartAssembly()
    {
        if (!TrySetInProgress(true, "Assembly"))
            return;
        View.StepProgressTracker.SetupSteps([.. Steps.Select(config => config.Icon)]);
        StartAssemblyStep(0);
    }

    public void StopAssembly()
    {
        if (!TrySetInProgress(false, "Assembly"))
            return;
        IsAssemblyCompleted = false;
        StopAssemblyStep();
        DropReward();
        View.StepProgressTracker.ResetSteps();
    }

    public void ProceedToNextAssemblyStep()
    {
        if (step is not { IsCompleted: true })
            return;

        // With 3 steps this is index 2. The root is handed over as an argument because
        // CompleteAssembly drops the step it is reached through.
        if (currentStep == Steps.Count - 1)
        {
            CompleteAssembly(step.Anchor.GetRootPart());
            return;
        }
        StopAssemblyStep();
        Logger.Log(this, $"Proceed to next assembly > step {currentStep + 1}");
        StartAssemblyStep(currentStep + 1);
        AudioManager.Instance.PlayOneShotSFX(StepCompletedSound);
    }

    protected override bool NeedsEveryPart => true;

    protected override bool Accepts(DollSaveData record) => record.IsBoxed;

    protected override List<string> FindParts(string uniqueId, DollSaveData record) =>
        [.. Game.Data.DollParts.GetDollPartsByOwnerDollUniqueId(uniqueId).Keys];

    protected override IEnumerator LoadExtrasAsync(string uniqueId)
    {
        // The method is not an iterator, so the id is stored as soon as it is called, before the
        // returned load runs.
        dollSeriesId = DollManager.Instance.FindDollSeriesId(uniqueId);
        return CollectionManager.Instance.LoadDollSeriesLogoAsync(dollSeriesId);
    }

    private void StartAssemblyStep(int index)
    {
        currentStep = index;
        Logger.Log(this, $"Start assembly > step {index}");
        View.StepProgressTracker.SetProgress(index);

        var config = Steps[index];
        // The main part comes first because the dragger takes parts[0] as its anchor. Ids for
        // which no part is found are left out by OfType, which skips nulls.
        List<DollPart> parts =
            [.. config.SubDollPartIds.Prepend(config.MainDollPartId).Select(GetDollPartById).OfType<DollPart>()];
        step = new(Bench, View.DollPartInventory, parts, config, new(config.RequiredJoints, GetDollPartById));
        // The handlers go on before Start, which places the main part itself when the config asks
        // for it, so that a change raised there is heard too.
        step.Changed += OnStepChanged;
        step.Snapping += OnSnapping;
        step.Start();
    }

    private void StopAssemblyStep()
    {
        // Without a step there is nothing to do, so StopAssembly can follow a completed assembly,
        // which has already dropped its last step.
        if (step is null)
            return;
        step.Stop();
        step = null;
        View.SetNextStepButtonActive(false);
        Logger.Log(this, $"Stop assembly > step {currentStep}");
    }

    private void OnStepChanged()
    {
        View.SetNextStepButtonActive(step!.IsCompleted);
        Logger.Log(this, $"Update assembly > step {currentStep} > {step.Progress}");
    }

    private void OnSnapping(Vector3 position) => Feedback.Play(GetRandomAttachEffect(), position, GetRandomAttachSound());

    private void CompleteAssembly(DollPart root)
    {
        // The doll takes over where the tree stood, so that it sets off for the stage without a jump.
        (Doll.Node.Position, Doll.Node.LocalScale) = (root.Node.Position, root.Node.WorldScale);
        StopAssemblyStep();
        Logger.Log(this, "Proceed to next assembly > completed");
        Doll.allowTouch = false;
        // SaveDoll runs only if the root was attached. On failure IsAssemblyCompleted stays false
        // and the collection is not unlocked, so no presentation or reward follows.
        if (!Doll.AttachRootPart(root) || !DollManager.Instance.SaveDoll(Doll.UniqueId))
        {
            LogAboutDoll("Complete Assembly > failed to save");
            OnAssemblyFailed?.Invoke();
            return;
        }

        IsAssemblyCompleted = true;
        Game.Data.Collection.Doll.SetUnlocked(Doll.CollectionId);
        DataManager.Instance.SaveData();
        AudioManager.Instance.PlayOneShotSFX(AssemblyCompletedSound);
    }
}
