namespace KvGame;

/// <summary>A vending machine's marquee, and the badge of one that is still untouched.</summary>
public sealed class DollVendingMachineDisplay : KvBaseObject
{
    public required Animator Animator { get; init; }
    public required SpriteRenderer NewBadgeSpriteRenderer { get; init; }

    public void PlayIdleAnimation() => Animator.SetRolling(false);
    public void PlayRollAnimation() => Animator.SetRolling(true);
    public void SetNewBadgeActive(bool active) => NewBadgeSpriteRenderer.IsEnabled = active;
    public void PrepareDisplay() => SetNewBadgeActive(false);

    protected override void OnInit() => PrepareDisplay();
}
