namespace Pelmora.Content.Cast;

/// <summary>A place on a piece that takes parts of one type. Its position is in doll space.</summary>
public sealed record DollJoint(string Name, string Type, Vector2 Position, bool Flips = false);
