namespace KvGame;

/// <summary>The kind of a toy. No rule compares these.</summary>
public sealed record ToyType(string Name);
