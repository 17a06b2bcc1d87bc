namespace Pelmora.Content.Cast;

/// <summary>The point on a shelf that an item stands on, in the artwork's units (y down), and "Both" or "Toy".</summary>
public sealed record SlotEntry(string Type, float X, float Y);
