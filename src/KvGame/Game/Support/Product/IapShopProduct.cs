/*
 * Keeps the state of one store card and mirrors it in whichever widgets the card has; only the buy
 * button is required, and setters for absent widgets do nothing. A click is passed on with the
 * card itself, so that the listener can read ProductId and decide what to do.
 */
namespace KvGame;

/// <summary>The card of one store product. The purchase shop fills it in.</summary>
public sealed class IapShopProduct : KvBaseObject
{
    public event Action<IapShopProduct>? OnBuyButtonClicked;

    public required Button BuyButton { get; init; }
    public Button? BuyCompletedButton { get; init; }
    public Label? BuyPriceText { get; init; }
    public Label? TitleText { get; init; }
    public Label? DescText { get; init; }
    public Image? IconImage { get; init; }
    public Image? SoldOutImage { get; init; }

    /// <summary>Indexed by <see cref="ProductBadges"/>. A badge that the card lacks is null or left off the end.</summary>
    public IReadOnlyList<Node?> BadgeObjects { get; init; } = [];

    public string ProductId { get; private set; } = "";
    public bool IsPurchased { get; private set; }
    public bool IsSoldOut { get; private set; }

    public void SetProductId(string id)
    {
        // The first id that is not blank sticks, and later calls are ignored.
        if (string.IsNullOrWhiteSpace(ProductId))
            ProductId = id;
    }

    public void SetBuyPriceText(string text) => BuyPriceText?.Text = text;

    public void SetTitleText(string text) => TitleText?.Text = text;

    public void SetDescText(string text) => DescText?.Text = text;

    public void SetIconImage(Sprite? sprite) => IconImage?.Sprite = sprite;

    /// <summary>
    /// Purchased hides the buy button, whereas sold out only disables it, so the two states can be
    /// set independently.
    /// </summary>
    public void SetPurchased(bool isPurchased)
    {
        IsPurchased = isPurchased;
        BuyButton.Node.SetActive(!isPurchased);
        BuyCompletedButton?.Node.SetActive(isPurchased);
    }

    public void SetSoldOut(bool isSoldOut)
    {
        IsSoldOut = isSoldOut;
        BuyButton.IsInteractable = !isSoldOut;
        SoldOutImage?.Node.SetActive(isSoldOut);
    }

    public void SetBadgeObject(ProductBadges badge)
    {
        // An undefined value leaves the badges as they are.
        if (!Enum.IsDefined(badge))
            return;
        // Value 1 activates the second badge and hides the others; a defined value beyond the
        // list's end hides them all.
        foreach (var (index, badgeObject) in BadgeObjects.Index())
            badgeObject?.SetActive(index == (int)badge);
    }

    /// <summary>
    /// Paired with OnDisabled, so that switching the card off and on does not make one click report
    /// twice.
    /// </summary>
    protected override void OnEnabled() => BuyButton.Clicked += OnBuyClicked;

    protected override void OnDisabled() => BuyButton.Clicked -= OnBuyClicked;

    private void OnBuyClicked() => OnBuyButtonClicked?.Invoke(this);
}
