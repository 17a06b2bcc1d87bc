namespace Pelmora.Content.Cast;

/// <summary>One toy, from which its character and card are derived.</summary>
public sealed class ToyEntry : CastEntry
{
    public required int Stars { get; init; }
    public required int SellPrice { get; init; }
    public bool Secret { get; init; }
}
