namespace Pelmora.Engine.Services;

/// <summary>A product as the store sells it, with its price in the player's own money.</summary>
public sealed record StoreProduct(string Id, ProductType Type, string PriceText, bool IsAvailable = true);
