/*
 * Plays a start effect, moves towards a target after a delay, then plays an end effect and removes
 * itself.
 */
namespace KvGame;

/// <summary>A small reward that appears somewhere, waits, flies to a target and is gone.</summary>
public class RewardPop : KvBaseObject
{
    public float MoveDuration { get; init; } = 0.5f;
    public float MoveDelay { get; init; } = 0.5f;
    /// <summary>
    /// Runs from the call to Pop, not from the landing, so it should cover MoveDelay plus
    /// MoveDuration, which the defaults match exactly.
    /// </summary>
    public float LifeDuration { get; init; } = 1;
    public Func<Node>? PopStartEffect { get; init; }
    public AudioClip? PopStartSound { get; init; }
    public Func<Node>? PopCompleteEffect { get; init; }
    public AudioClip? PopCompleteSound { get; init; }

    public Vector3 StartPosition { get; private set; }
    public Node? TargetPoint { get; private set; }

    public void Pop(Node targetpoint)
    {
        (StartPosition, TargetPoint) = (Node.Position, targetpoint);
        Tween.Kill(Node);
        Tween.Value(this, () => 0, MoveByProgress, 1, MoveDuration).WithDelay(MoveDelay).WithId(Node);
        Feedback.Play(PopStartEffect, Node.Position, PopStartSound);
        Tween.Delay(LifeDuration, Complete, this).WithId(Node);
    }

    public void MoveByProgress(float value)
    {
        // If the target is gone, the pop stays where it is until its life ends. Squaring makes it
        // speed up: halfway through the time it has covered a quarter of the way.
        if (TargetPoint.Exists())
            Node.Position = Vector3.Lerp(StartPosition, TargetPoint.Position - Vector3.UnitZ, Math.Min(value * value, 1));
    }

    protected override void OnInit() => Node.LocalScale = Vector3.One.Over(Node.WorldScale);

    private void Complete()
    {
        Feedback.Play(PopCompleteEffect, Node.Position, PopCompleteSound);
        Remove();
    }
}
