namespace KvGame;

/// <summary>A toy card as one picture.</summary>
public sealed class ToyCard2dRenderer : Card2dRenderer
{
    public ToyCard? TargetToyCard { get; private set; }

    public void SetTargetCard(ToyCard toyCard) => TargetToyCard ??= toyCard;
}
