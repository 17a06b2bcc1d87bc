namespace KvGame;

/// <summary>Drives the animator of something that opens: a state for the opening, and a parameter that holds it open.</summary>
public sealed class OpeningAnimation(Animator animator, string stateName, string parameter)
{
    public const string Unboxing = "unboxing";
    public const string IsUnboxed = "isUnboxed";
    public const string Revealing = "revealing";
    public const string IsRevealed = "isRevealed";

    public bool IsOpen
    {
        get;
        set
        {
            field = value;
            UpdateState();
        }
    }

    public static OpeningAnimation OfBox(Animator animator) => new(animator, Unboxing, IsUnboxed);
    public static OpeningAnimation OfCard(Animator animator) => new(animator, Revealing, IsRevealed);

    public void Play()
    {
        if (animator.IsActiveAndEnabled)
            animator.Play(stateName);
    }

    /// <summary>An animator forgets its parameters when it is disabled, so this is called whenever it is shown again.</summary>
    public void UpdateState()
    {
        if (animator.IsActiveAndEnabled)
            animator.SetBool(parameter, IsOpen);
    }
}
