namespace Pelmora.Engine.Services;

/// <summary>What the consent service needs to know to decide whether to ask.</summary>
public sealed record ConsentRequest(bool IsUnderAge, ConsentDebugGeography DebugGeography, IReadOnlyList<string> TestDeviceIds);
