/*
 * Gives the opening that Surprise runs a toy box's own names, pictures and events. Unbox and
 * UnboxRoutine hand over to the base class, which reaches back through the overrides: PlayOpening
 * starts the animation, ShowOpen sets the open or closed look, and the Raise methods tell the
 * listeners which box it was.
 */
namespace KvGame;

/// <summary>The package that a toy comes in.</summary>
public sealed class ToyBox : Surprise<ToyCollectionIdentifier>
{
    public event Action<ToyBox>? OnUnboxStarted;
    public event Action<ToyBox>? OnUnboxCompleted;

    public required ToyBox2dRenderer Box2dRenderer { get; init; }
    public required KvTouchable UnboxArea { get; init; }

    /// <summary>Where the screens show the hint to tap.</summary>
    public required Node UnboxPoint { get; init; }

    /// <summary>Where the toy that came out is shown.</summary>
    public required Node DisplayToyPoint { get; init; }

    public ToyCollectionIdentifier ToyCollectionId => CollectionId;
    public bool IsUnboxing => IsOpening;
    public bool IsUnboxed => IsOpen;

    protected override KvTouchable Area => UnboxArea;
    protected override Keepsake2dRenderer Renderer2d => Box2dRenderer;

    public void Unbox() => Open();

    public IEnumerator UnboxRoutine() => OpenRoutine();

    public void OnUnboxAreaClicked(KvTouchable touchable) => OnAreaClicked(touchable);
    public void SetUnboxStatus(bool status) => SetOpen(status);
    public void SetToyCollectionId(ToyCollectionIdentifier collectionId) => SetCollectionId(collectionId);

    public void PrepareBoxRenderer()
    {
        Box2dRenderer.Init();
        Box2dRenderer.SetTargetBox(this);
    }

    protected override void OnInit()
    {
        // The renderer is made ready before the base initialises, so that a hook such as ShowOpen
        // can already use it.
        PrepareBoxRenderer();
        base.OnInit();
    }

    /// <summary>
    /// Starts the animation without waiting for it, and returns true every time.
    /// </summary>
    protected override bool PlayOpening()
    {
        Box2dRenderer.PlayUnboxingAnimation();
        return true;
    }

    protected override void ShowOpen(bool status) => Box2dRenderer.SetUnboxStatus(status);
    protected override void RaiseStarted() => OnUnboxStarted?.Invoke(this);
    protected override void RaiseCompleted() => OnUnboxCompleted?.Invoke(this);
}
