namespace Pelmora.Engine.Services;

/// <summary>The store's answer to a request for a review: leave to ask the player once, unless it names an error.</summary>
public sealed record ReviewInfo(string? Error = null);
