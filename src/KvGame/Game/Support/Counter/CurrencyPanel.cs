/*
 * Shows a currency amount read from the player's data and refreshes it on the currency's update
 * event. A pop raises a counter that blocks Refresh until the reward has landed and settled.
 * Subclasses choose how the number animates and how long settling takes.
 */
namespace KvGame;

/// <summary>A counter of one currency. While a reward is flying towards it, it holds its old number back.</summary>
public abstract class CurrencyPanel(GameCurrencys currency, GameEvents updateEvent) : KvUIElement
{
    private const float PopDelay = 0.25f;

    /// <summary>
    /// Pops asked for but not yet settled. Overlapping pops each add one, so the number is held
    /// until the last has settled.
    /// </summary>
    private int popAnimateCount;

    public required Label Text { get; init; }
    public required Node Icon { get; init; }
    public required Node PopParent { get; init; }
    public required Func<RewardPop> PopTemplate { get; init; }
    public Func<Node>? PopEffect { get; init; }
    public AudioClip? PopSound { get; init; }
    public Func<Node>? UpdateEffect { get; init; }
    public AudioClip? UpdateSound { get; init; }

    protected int Amount => Game.Data.Player.GetCurrencyAmount(currency);

    /// <summary>Seconds from a pop's landing until the number is final.</summary>
    protected abstract float SettleDelay { get; }

    protected override void OnEnabled()
    {
        // Catches up with changes made while the panel was not listening.
        Refresh(playAnimate: false);
        GameManager.Instance.StartListening(updateEvent, OnAmountChanged);
    }

    protected override void OnDisabled() => GameManager.Instance.StopListening(updateEvent, OnAmountChanged);

    protected abstract void AnimateText();

    protected void OnAmountChanged() => Refresh(playAnimate: true);

    protected void Refresh(bool playAnimate)
    {
        // A skipped refresh loses nothing, as Land refreshes later from the current amount.
        if (popAnimateCount > 0)
            return;
        SetAmount(Amount);
        if (playAnimate)
            PlayUpdateAnimation();
    }

    protected void SetAmount(int amount)
    {
        // A count that is still running would end on the amount that it set out for.
        Tween.Kill(Text);
        Text.Text = $"{amount}";
    }

    protected void PlayPopAnimation(Vector3 popPosition)
    {
        // Counted before the delay, so that an update arriving before the pop appears is held back
        // too.
        popAnimateCount++;
        After(PopDelay, () =>
        {
            var pop = PopParent.AddChild(PopTemplate());
            pop.Node.Position = popPosition;
            pop.Pop(Icon);
            Feedback.Play(PopEffect, popPosition, PopSound);
            // With the default pop timings this is 0.5 + 0.5 = 1 second after the pop appears, or
            // 1.25 after the call.
            After(pop.MoveDelay + pop.MoveDuration, Land);
        });
    }

    protected void PlayUpdateAnimation()
    {
        Tween.Kill(Text);
        Punch(Icon, 0.25f, vibrato: 1);
        AnimateText();
        Feedback.Play(UpdateEffect, Icon.Position, UpdateSound);
    }

    protected static void Punch(Node node, float strength, int vibrato)
    {
        Tween.Kill(node);
        // A punch killed halfway leaves the node stretched, so the next must start from full size.
        node.LocalScale = Vector3.One;
        node.PunchScale(new Vector3(strength), 0.5f, vibrato, elasticity: 0).WithId(node);
    }

    private void Land()
    {
        // Called directly, because Refresh is still blocked by this pop's count.
        PlayUpdateAnimation();
        After(SettleDelay, () =>
        {
            popAnimateCount--;
            Refresh(playAnimate: false);
        });
    }

    private void After(float seconds, Action callback) => Tween.Delay(seconds, callback, this);
}
