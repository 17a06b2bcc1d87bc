namespace KvGame;

/// <summary>Something that the player owns and can pick up: a doll, a doll part or a toy.</summary>
public abstract class KvItem : KvTouchable, IUnique, ILockable, IMaskable, ISizeable
{
    public string UniqueId { get; private set; } = "";

    /// <summary>An extra factor on the scale that a strip gives all its items.</summary>
    public float InventoryScale { get; init; } = 1;

    public AudioClip? TouchStartSound { get; init; }

    public AudioClip? TouchEndSound { get; init; }

    public AudioClip? AttachSound { get; init; }

    public AudioClip? DetachSound { get; init; }

    public bool IsLocked { get; private set; }

    public bool IsMasked { get; private set; }

    /// <summary>Stands in for the clips that the item leaves unset.</summary>
    protected abstract TouchSoundsConfig SharedSounds { get; }

    /// <summary>What draws the item; nothing for a doll that is still in pieces.</summary>
    protected abstract ItemRenderer? Renderer { get; }

    public void SetUniqueId(string id)
    {
        if (string.IsNullOrWhiteSpace(UniqueId))
            UniqueId = id;
    }

    public virtual void Lock() => IsLocked = true;

    public virtual void Unlock() => IsLocked = false;

    public void Mask()
    {
        IsMasked = true;
        Renderer?.Mask();
    }

    public void Unmask()
    {
        IsMasked = false;
        Renderer?.Unmask();
    }

    public List<SpriteRenderer> GetSpriteRenderers(bool includeChildren) => Renderer?.GetSpriteRenderers(includeChildren) ?? [];

    public Bounds GetBounds(bool includeChildren) =>
        Renderer is null ? new Bounds(Node.Position, Vector3.Zero) : Bounds.Around(GetSpriteRenderers(includeChildren));

    public Vector2 GetBoundsOffset(bool includeChildren) => (GetBounds(includeChildren).Center - Node.Position).XY();

    public Vector2 GetSize(bool includeChildren) => GetBounds(includeChildren).Size.XY();

    protected override bool IsAllowTouch() => !IsLocked;

    protected override bool IsAllowDrag() => !IsLocked;

    protected override void OnTouchStart()
    {
        Renderer?.Focus();
        AudioManager.Instance.PlayOneShotSFX(TouchStartSound ?? SharedSounds.TouchStartSound);
    }

    protected override void OnTouchEnd()
    {
        Renderer?.Unfocus();
        AudioManager.Instance.PlayOneShotSFX(TouchEndSound ?? SharedSounds.TouchEndSound);
    }

    protected abstract void OnAttached();

    protected abstract void OnDetached();

    /// <summary>Tells of a holder that was gained or lost. Going straight from one holder to another is no news.</summary>
    protected void AnnounceHolder(Component? before, Component? after, bool isSilent = false)
    {
        var isHeld = after is not null;
        if (isHeld == (before is not null))
            return;

        Logger.Log(this, isHeld ? "On Attached" : "On Detached");
        if (!isSilent && Node.IsActive)
        {
            var clip = isHeld ? AttachSound ?? SharedSounds.AttachSound : DetachSound ?? SharedSounds.DetachSound;
            AudioManager.Instance.PlayOneShotSFX(clip);
        }

        if (isHeld)
            OnAttached();
        else
            OnDetached();
    }
}
