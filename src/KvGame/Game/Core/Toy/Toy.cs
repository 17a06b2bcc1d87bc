/*
 * Holds what identifies a toy and leaves its drawing and focus to the ToyRenderer, which is bound
 * to it on initialisation. When the toy is attached or detached, the hooks of the base class are
 * passed on as events that carry the toy itself.
 */
namespace KvGame;

/// <summary>One owned toy: a figure in one piece.</summary>
public sealed class Toy : ShowcaseItem, IFocusable
{
    public event Action<Toy>? OnAttachedEvent;

    public event Action<Toy>? OnDetachedEvent;

    public enum State
    {
        Idle,
        Assembled,
    }

    public required ToyIdentifier ToyId { get; init; }

    public required ToyType Type { get; init; }

    public required ToyRenderer ToyRenderer { get; init; }

    public ToyCollectionIdentifier CollectionId { get; private set; } = new();

    public State CurrentState { get; private set; }

    public bool IsFocused => ToyRenderer.IsFocused;

    public override ShowcaseItemType ItemType => ShowcaseItemType.Toy;

    public override float DefaultScale => Game.Config.Toy.DefaultScale;

    protected override TouchSoundsConfig SharedSounds => Game.Config.Toy;

    protected override ItemRenderer Renderer => ToyRenderer;

    public void SetCollectionId(ToyCollectionIdentifier id)
    {
        // Once a valid id is held, later calls are ignored, so a toy cannot turn into another one.
        if (!CollectionId.IsValid())
            CollectionId = id;
    }

    /// <summary>
    /// Only records the value. The attach and detach hooks below do not touch it.
    /// </summary>
    public void SetState(State newState) => CurrentState = newState;

    public void Focus() => ToyRenderer.Focus();

    public void Unfocus() => ToyRenderer.Unfocus();

    protected override void OnInit()
    {
        ToyRenderer.Init();
        ToyRenderer.SetTargetToy(this);
    }

    protected override void OnAttached() => OnAttachedEvent?.Invoke(this);

    protected override void OnDetached() => OnDetachedEvent?.Invoke(this);
}
