namespace KvGame;

/// <summary>The kind of a doll. No rule compares these.</summary>
public sealed record DollType(string Name);
