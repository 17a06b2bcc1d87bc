namespace Pelmora.Content.Cast;

/// <summary>One showcase. A slot's position in the list is its id.</summary>
public sealed class ShowcaseEntry : CastEntry
{
    public required IReadOnlyList<SlotEntry> Slots { get; init; }
}
