namespace KvGame;

/// <summary>Draws a part. A connected part gives up its own group, so that the sprites of a whole tree sort among each other.</summary>
public sealed class DollPartRenderer : ItemRenderer
{
    public DollPart? TargerPart { get; private set; }

    protected override bool SortsAlone => TargerPart is not { CurrentState: DollPart.State.Connected };

    public void SetTargetPart(DollPart dollPart) => TargerPart ??= dollPart;
}
