namespace KvGame;

/// <summary>The model of a box or card, with the animation that opens it.</summary>
public abstract class Keepsake3dRenderer : KvBaseObject
{
    public required Node Model { get; init; }
    public required OpeningAnimation Animation { get; init; }

    public bool IsActived => Model.IsActiveSelf;

    public void SetActived(bool value)
    {
        Model.SetActive(value);
        UpdateAnimationState();
    }

    public void UpdateAnimationState() => Animation.UpdateState();

    protected override void OnEnabled() => UpdateAnimationState();
}
