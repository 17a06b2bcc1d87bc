namespace KvGame;

/// <summary>The flat form of a card, which shows its face or its back.</summary>
public abstract class Card2dRenderer : Keepsake2dRenderer, IShowsOtherArtwork
{
    public required Sprite RevealSprite { get; init; }
    public required Sprite UnrevealSprite { get; init; }

    public SpriteRenderer CardSpriteRenderer => MainSpriteRenderer;
    public bool IsRevealed { get; private set; }

    public IEnumerable<Sprite> OtherArtwork => [RevealSprite, UnrevealSprite];

    public void SetRevealStatus(bool status)
    {
        IsRevealed = status;
        CardSpriteRenderer.Sprite = status ? RevealSprite : UnrevealSprite;
    }
}
