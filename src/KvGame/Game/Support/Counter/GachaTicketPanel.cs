/*
 * Shows the player's gacha tickets without counting up, so the number settles one fixed step after
 * a pop lands.
 */
namespace KvGame;

/// <summary>The gacha ticket counter. Its number jumps when it changes.</summary>
public sealed class GachaTicketPanel() : CurrencyPanel(GameCurrencys.GachaTicket, GameEvents.UpdateGachaTicket)
{
    protected override float SettleDelay => FrameClock.FixedStep;

    public void PlayGachaTicketPopAnimation(Vector3 popPosition) => PlayPopAnimation(popPosition);

    public void UpdateGachaTicket(bool playAnimate) => Refresh(playAnimate);

    public void SetGachaTicket(int gachaTicket) => SetAmount(gachaTicket);

    public void PlayGachaTicketUpdateAnimation() => PlayUpdateAnimation();

    public void OnUpdateGachaTicket() => OnAmountChanged();

    /// <summary>
    /// Only shakes the text's scale, since SetAmount is what writes the number.
    /// </summary>
    protected override void AnimateText() => Punch(Text.Node, 1.5f, vibrato: 10);
}
