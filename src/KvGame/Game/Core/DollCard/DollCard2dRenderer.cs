namespace KvGame;

/// <summary>A doll card as one picture.</summary>
public sealed class DollCard2dRenderer : Card2dRenderer
{
    public DollCard? TargetDollCard { get; private set; }

    public void SetTargetCard(DollCard dollCard) => TargetDollCard ??= dollCard;
}
