namespace KvGame;

/// <summary>A reward pop that shows a viewer's gift.</summary>
public sealed class GiftPop : RewardPop
{
    public required SpriteRenderer GiftRenderer { get; init; }

    public void SetGiftSprite(Sprite? sprite) => GiftRenderer.Sprite = sprite;
}
