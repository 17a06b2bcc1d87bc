namespace KvGame;

/// <summary>A cell that shows a card as a flat picture, and keeps the card itself hidden until it is presented.</summary>
public abstract class CardContainer<TId, TCard>(string itemName) : ItemContainer<TId, TCard>(new(), itemName), ICardContainer
    where TId : class, IIdentifier, new()
    where TCard : Component, ICard
{
    public required Image CardImage { get; init; }

    public abstract CardItemSaveData? Record { get; }

    public Node? CardNode => Item.Exists() ? Item.Node : null;

    public void SetRevealCard(bool status)
    {
        if (Item is not null)
            ShowPicture(status ? Item.GetRevealSprite() : Item.GetUnrevealSprite(), status);
    }

    public virtual void PutCardAway()
    {
        if (!Item.Exists())
            return;
        Tween.Kill(Item.Node);
        Place(Item);
        Item.Unfocus();
        Item.SetRevealStatus(Record is { IsCollected: true });
        SetRevealCard(Item.IsRevealed);
    }

    public override void SetItemVisible(bool isVisible)
    {
        if (IsLoaded)
            CardImage.IsEnabled = isVisible;
    }

    protected override void Place(TCard card)
    {
        card.Node.SetActive(false);
        card.Mask();
        Adopt(card);
        card.Lock();
    }

    // A card that left while it was out of sight may come back in view.
    protected override void OnLoaded(TCard card)
    {
        SetItemVisible(true);
        SetRevealCard(card.IsRevealed);
    }

    protected override void Release(TCard card) => CardImage.Sprite = null;

    protected virtual void ShowPicture(Sprite picture, bool isRevealed) => CardImage.Sprite = picture;
}
