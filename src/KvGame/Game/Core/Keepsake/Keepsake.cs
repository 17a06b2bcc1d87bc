/*
 * Holds the lock, the rarity and the identity of a box or card, and leaves focus and masking to
 * its flat renderer. IsFocused and IsMasked are read back from that renderer, so there is no
 * second copy to keep in step.
 */
namespace KvGame;

/// <summary>A box or a card: something that stands for one doll or toy of the collection.</summary>
public abstract class Keepsake<TId> : KvBaseObject, ILockable, IFocusable, IMaskable where TId : IIdentifier, new()
{
    public bool IsLocked { get; private set; }
    public bool IsFocused => Renderer2d.IsFocused;
    public bool IsMasked => Renderer2d.IsMasked;
    public bool IsSecretRare { get; private set; }

    protected TId CollectionId { get; private set; } = new();
    protected abstract Keepsake2dRenderer Renderer2d { get; }

    public virtual void Lock() => IsLocked = true;
    public virtual void Unlock() => IsLocked = false;
    public void Focus() => Renderer2d.Focus();
    public void Unfocus() => Renderer2d.Unfocus();
    public void Mask() => Renderer2d.Mask();
    public void Unmask() => Renderer2d.Unmask();
    public void SetSecretRare(bool secretRare) => IsSecretRare = secretRare;

    internal void Identify(TId collectionId, bool isSecretRare)
    {
        SetCollectionId(collectionId);
        SetSecretRare(isSecretRare);
    }

    protected void SetCollectionId(TId collectionId)
    {
        // The first valid id stays for good. A later call is ignored without an error, though
        // Identify still overwrites the rarity.
        if (!CollectionId.IsValid())
            CollectionId = collectionId;
    }
}
