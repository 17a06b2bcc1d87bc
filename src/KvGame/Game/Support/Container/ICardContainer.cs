namespace KvGame;

/// <summary>A place in the collection as the album sees it, whether a doll's or a toy's.</summary>
public interface ICardContainer : IItemContainer
{
    CardItemSaveData? Record { get; }

    /// <summary>The card's object, while the card is loaded.</summary>
    Node? CardNode { get; }

    /// <summary>Shows the card's face or its hidden side in the cell's picture.</summary>
    void SetRevealCard(bool status);

    /// <summary>Takes the card back after it was shown, face up exactly when the save has it collected.</summary>
    void PutCardAway();
}
