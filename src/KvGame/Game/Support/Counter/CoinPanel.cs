/*
 * Shows the player's coins, counting to a new amount over the same second that the base waits
 * before it settles the number.
 */
namespace KvGame;

/// <summary>The coin counter. Its digits spin to a new amount.</summary>
public sealed class CoinPanel() : CurrencyPanel(GameCurrencys.Coin, GameEvents.UpdateCoin)
{
    private const float CountDuration = 1;

    protected override float SettleDelay => CountDuration;

    public void PlayCoinPopAnimation(Vector3 popPosition) => PlayPopAnimation(popPosition);

    public void UpdateCoin(bool playAnimate) => Refresh(playAnimate);

    public void SetCoin(int coin) => SetAmount(coin);

    public void PlayCoinUpdateAnimation() => PlayUpdateAnimation();

    public void OnUpdateCoin() => OnAmountChanged();

    /// <summary>
    /// Tagged with Text, so that SetAmount can stop a running count.
    /// </summary>
    protected override void AnimateText() => Text.TweenText($"{Amount}", CountDuration).WithId(Text);
}
