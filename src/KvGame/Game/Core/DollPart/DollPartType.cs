namespace KvGame;

/// <summary>A part fits a joint when the two are of the same type.</summary>
public sealed record DollPartType(string Name);
