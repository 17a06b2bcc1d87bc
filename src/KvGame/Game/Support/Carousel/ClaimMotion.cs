/*
 * Animates a node's scale with tweens that carry the node itself as their id, so that each later
 * phase can end the one before it.
 */
namespace KvGame;

/// <summary>How a newly unlocked machine or showcase moves, from its entrance to its claim.</summary>
public static class ClaimMotion
{
    public static void PopIn(Node node) =>
        node.TweenScale(1, 0.5f).From(Vector3.Zero).WithDelay(0.5f).WithEase(Ease.OutBack).WithId(node);

    public static void Pulse(Node node)
    {
        // The pulse loops forever, so it lasts until something kills the node's tweens.
        Tween.Kill(node);
        node.TweenScale(1, 2).From(new Vector3(0.975f))
            .WithLoops(Tween.Forever, LoopMode.Yoyo).WithEase(Ease.Linear).WithId(node);
    }

    public static void Settle(Node node)
    {
        Tween.Kill(node);
        // With no starting value given, it eases from whatever scale the pulse had reached.
        node.TweenScale(1, 1).WithEase(Ease.OutBack).WithId(node);
    }

    public static void Stop(Node node)
    {
        Tween.Kill(node);
        node.LocalScale = Vector3.One;
    }
}
