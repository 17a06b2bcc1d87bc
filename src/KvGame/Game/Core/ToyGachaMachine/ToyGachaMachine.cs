namespace KvGame;

/// <summary>A machine that gives any toy of its series in a box. Tickets and saving are the shop's business.</summary>
public sealed class ToyGachaMachine : KvBaseObject, ILockable
{
    private List<ToyCollectionIdentifier> toyCollectionIds = [];

    public event Action<ToyGachaMachine>? OnRollStarted;
    public event Action<ToyGachaMachine, ToyBox>? OnRollCompleted;

    public required ToyGachaMachineIdentifier ToyGachaMachineId { get; init; }
    public required Animator Animator { get; init; }

    /// <summary>The hidden holder of a new box, until a listener takes it.</summary>
    public required Node ProductTransformParent { get; init; }

    public required Node ProductResultPoint { get; init; }
    public required IReadOnlyList<Func<ToyBox>> ToyboxTemplates { get; init; }
    public float ToyBoxResultScale { get; init; } = 0.2f;
    public float RollAnimationDelay { get; init; } = 0.1f;
    public float RollAnimationDuration { get; init; } = 1;
    public AudioClip? RollAnimationSound { get; init; }

    public bool IsLocked { get; private set; }
    public bool IsRolling { get; private set; }

    /// <summary>Whether it holds a toy that can be made, without which a roll would take a ticket for nothing.</summary>
    public bool HasToys => toyCollectionIds.Count > 0;

    /// <summary>The toy of the latest roll, known from the moment that roll starts.</summary>
    public ToyCollectionIdentifier DrawnToyId { get; private set; } = new();

    public void Lock() => IsLocked = true;
    public void Unlock() => IsLocked = false;

    public void Roll()
    {
        if (!IsLocked && !IsRolling)
            StartRoutine(RollRoutine());
    }

    public void Refresh(bool playAnimate) => SetupGachaMachine();

    public void SetupGachaMachine()
    {
        PrepareToyCollectionIds();
        PlayIdleAnimation();
    }

    public void PrepareToyCollectionIds()
    {
        var config = Game.Config.ToyGachaMachine.GetToyGachaMachineConfig(ToyGachaMachineId);
        var series = config is null ? null : Game.Data.Collection.Toy.GetToyCollectionSeriesSaveData(config.ToySeriesId);
        toyCollectionIds = series?.Toys
            .Select(toy => new ToyCollectionIdentifier(CollectionKind.Series, series.Id, toy.Id))
            .Where(ToyManager.CanMakeToy)
            .ToList() ?? [];
    }

    public ToyCollectionIdentifier GetRandomToyCollectionId() =>
        toyCollectionIds.Count > 0 ? World.Random.Pick(toyCollectionIds) : new();

    public ToyBox CreateToyBox(ToyCollectionIdentifier toyCollectionId)
    {
        var box = ProductTransformParent.AddChild(World.Random.Pick(ToyboxTemplates)());
        box.SetToyCollectionId(toyCollectionId);
        box.Lock();
        box.Node.Position = ProductResultPoint.Position;
        return box.Scaled(ToyBoxResultScale);
    }

    public void PlayIdleAnimation() => Animator.SetRolling(false);
    public void PlayRollAnimation() => Animator.SetRolling(true);

    protected override void OnInit()
    {
        ProductTransformParent.SetActive(false);
        SetupGachaMachine();
    }

    private IEnumerator RollRoutine()
    {
        var audio = AudioManager.Instance;
        DrawnToyId = GetRandomToyCollectionId();
        var box = CreateToyBox(DrawnToyId);
        IsRolling = true;
        try
        {
            OnRollStarted?.Invoke(this);
            yield return Wait.Seconds(RollAnimationDelay);

            PlayRollAnimation();
            audio.PlaySFX(RollAnimationSound);
            yield return Wait.Seconds(RollAnimationDuration);
        }
        finally
        {
            // A machine that is put away in mid-roll must not rattle on, or stay jammed.
            PlayIdleAnimation();
            audio.StopSFX();
            IsRolling = false;
        }

        OnRollCompleted?.Invoke(this, box);
    }
}
