namespace KvGame;

/// <summary>A toy box as a few pictures, with the animation that pops it open.</summary>
public sealed class ToyBox2dRenderer : Keepsake2dRenderer
{
    public required OpeningAnimation Animation { get; init; }

    public bool IsUnboxed => Animation.IsOpen;

    public ToyBox? TargetToyBox { get; private set; }

    public void SetTargetBox(ToyBox toyBox) => TargetToyBox ??= toyBox;

    public void SetUnboxStatus(bool status) => Animation.IsOpen = status;
    public void UpdateAnimationState() => Animation.UpdateState();
    public void PlayUnboxingAnimation() => Animation.Play();

    protected override void OnEnabled() => UpdateAnimationState();
}
