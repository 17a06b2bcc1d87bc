namespace KvGame;

/// <summary>Draws a part. A connected part gives up its own group, so that a whole tree sorts as one.</summary>
public sealed class DollPartRenderer : ItemRenderer
{
    private HitShape? ownHitShape;

    public DollPart? TargerPart { get; private set; }

    protected override bool SortsAlone => TargerPart is not { CurrentState: DollPart.State.Connected };

    public void SetTargetPart(DollPart dollPart) => TargerPart ??= dollPart;

    /// <summary>Lets a press anywhere in the part's box pick it up: in the tray, spectacles are too thin to aim at.</summary>
    public void SetEasyToGrab(bool isEasy)
    {
        ownHitShape ??= MainSpriteRenderer.HitShape;
        MainSpriteRenderer.HitShape = isEasy ? HitShape.Bounds : ownHitShape.Value;
    }
}
