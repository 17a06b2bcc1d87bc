namespace KvGame;

/// <summary>A toy's collection card. It has no ceremony of its own: screens turn it over directly.</summary>
public sealed class ToyCard : Keepsake<ToyCollectionIdentifier>, ICard
{
    public required ToyCard2dRenderer Card2dRenderer { get; init; }

    public ToyCollectionIdentifier ToyCollectionId => CollectionId;
    public bool IsRevealed => Card2dRenderer.IsRevealed;

    /// <summary>Never true, since the card turns in no time.</summary>
    public bool IsRevealing => false;

    protected override Keepsake2dRenderer Renderer2d => Card2dRenderer;

    public void SetToyCollectionId(ToyCollectionIdentifier collectionId) => SetCollectionId(collectionId);
    public void SetRevealStatus(bool status) => Card2dRenderer.SetRevealStatus(status);
    public Sprite GetRevealSprite() => Card2dRenderer.RevealSprite;
    public Sprite GetUnrevealSprite() => Card2dRenderer.UnrevealSprite;

    public void Reveal()
    {
        if (!IsLocked)
            SetRevealStatus(true);
    }

    protected override void OnInit()
    {
        Card2dRenderer.Init();
        Card2dRenderer.SetTargetCard(this);
        SetRevealStatus(false);
    }
}
