namespace Pelmora.Engine.Services;

/// <summary>A message sent to the game from outside.</summary>
public sealed record PushMessage(string From, IReadOnlyDictionary<string, string> Data);
