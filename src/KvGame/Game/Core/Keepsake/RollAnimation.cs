namespace KvGame;

/// <summary>The animator parameter that both kinds of machine hold while they roll.</summary>
public static class RollAnimation
{
    public const string IsRolling = "isRolling";

    public static void SetRolling(this Animator animator, bool isRolling)
    {
        if (animator.IsActiveAndEnabled)
            animator.SetBool(IsRolling, isRolling);
    }
}
