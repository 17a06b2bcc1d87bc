namespace Pelmora.Engine.Services;

/// <summary>A failed purchase, with the store's own words for it.</summary>
public sealed record PurchaseFailure(StoreFailure Reason, string Message);
